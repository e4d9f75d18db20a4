namespace SketchQuest.Engine;

/// <summary>Chainable settings of a tween. Give them before it begins, and before it is put in a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Replaces the usual <see cref="Ease.OutQuad"/>. The overshoot is that of the back eases.</summary>
        public T Eased(Ease ease, float overshoot = Easing.StandardOvershoot)
        {
            (tween.Ease, tween.Overshoot) = (ease, overshoot);
            return tween;
        }

        /// <summary>Waits once, before the first loop.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays a number of times in all, or <see cref="Tween.Forever"/>.</summary>
        public T Looping(LoopKind kind = LoopKind.Restart, int count = Tween.Forever)
        {
            (tween.LoopKind, tween.Loops) = (kind, count < 0 ? Tween.Forever : Math.Max(1, count));
            return tween;
        }

        /// <summary>Ignores the time scale.</summary>
        public T InRealTime()
        {
            tween.IsInRealTime = true;
            return tween;
        }

        /// <summary>Adds a call for when the delay is over.</summary>
        public T OnStart(Action? call)
        {
            tween.Started += call;
            return tween;
        }

        /// <summary>Adds a call for every frame, after the value has moved.</summary>
        public T OnUpdate(Action? call)
        {
            tween.Updated += call;
            return tween;
        }

        /// <summary>Adds a call for when the tween completes.</summary>
        public T Then(Action? call)
        {
            tween.Completed += call;
            return tween;
        }
    }
}
