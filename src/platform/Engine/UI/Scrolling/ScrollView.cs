namespace SketchQuest.Engine;

/// <summary>A scroller that coasts after a fling and springs back from its ends. Content that fits stays in the middle.</summary>
public sealed class ScrollView : Scroller
{
    private const float Friction = 3;
    private const float FrictionPastEnd = 30;
    private const float StandstillSpeed = 5;
    private const float UnitsPerNotch = 220;

    /// <summary>How far it is scrolled along its axis: 0 shows the content's left or bottom end, 1 its right or top.</summary>
    public Vector2 NormalizedPosition
    {
        get => Vector2.Zero.WithElement((int)Axis, Maths.InverseLerp(Limits.Max, Limits.Min, Offset));
        set
        {
            Content.Object.Find<FlowLayout>()?.Arrange();
            Velocity = 0;
            Offset = float.Lerp(Limits.Max, Limits.Min, Along(value));
        }
    }

    private protected override (float Min, float Max) Limits
    {
        get
        {
            var origin = Along(Content.Transform.LocalPosition2D) - Offset;
            var min = Along(UIRect.Rect.Max - Content.Rect.Max) - origin;
            var max = Along(UIRect.Rect.Min - Content.Rect.Min) - origin;
            return min <= max ? (min, max) : ((min + max) / 2, (min + max) / 2);
        }
    }

    private protected override void Coast(float seconds)
    {
        var isCaught = Pointer.WentDown && UIRect.ScreenRect.Contains(Pointer.Position);
        if (isCaught || Math.Abs(Velocity) < StandstillSpeed) Velocity = 0;

        var isPastEnd = Offset != Limited(Offset);
        var lost = Velocity * Maths.Approach(isPastEnd ? FrictionPastEnd : Friction, seconds);
        Velocity -= lost;
        Offset += Velocity * seconds;
        if (isPastEnd) GlideTo(Limited(Offset), seconds);
    }

    // Friction brings content at a speed to rest after speed / friction units.
    private protected override void Turn(float notches) =>
        Velocity = (Limited(Offset + Velocity / Friction + notches * Onwards * UnitsPerNotch) - Offset) * Friction;
}
