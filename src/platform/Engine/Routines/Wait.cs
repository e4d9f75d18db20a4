namespace SketchQuest.Engine;

/// <summary>Something a routine yields to pause until it is over. It is looked at once a frame, from the next frame on.</summary>
public abstract class Wait
{
    /// <summary>Waits until the cameras have rendered this frame.</summary>
    public static Wait EndOfFrame { get; } = new ForMoment(Moment.EndOfFrame);

    /// <summary>Waits until the next physics step has run.</summary>
    public static Wait PhysicsStep { get; } = new ForMoment(Moment.PhysicsStep);

    /// <summary>Whether the routine may go on.</summary>
    public abstract bool IsOver { get; }

    /// <summary>Waits in game time. The same wait can be yielded again and again.</summary>
    public static Wait Seconds(float seconds) => new ForTime(seconds, isReal: false);

    /// <summary>Waits in real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new ForTime(seconds, isReal: true);

    public static Wait Until(Func<bool> condition) => new ForCondition(condition);

    /// <summary>Waits until a task has ended, however it ends.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    internal sealed class ForMoment(Moment moment) : Wait
    {
        public Moment Moment => moment;
        public override bool IsOver => true;
    }

    // The routine counts the time itself, which is what lets several share one of these.
    internal sealed class ForTime(float seconds, bool isReal) : Wait
    {
        public float Duration => seconds;
        public float Passed => isReal ? Time.RealDelta : Time.Delta;
        public override bool IsOver => true;
    }

    private sealed class ForCondition(Func<bool> condition) : Wait
    {
        public override bool IsOver => condition();
    }
}

/// <summary>The points of a frame at which routines resume.</summary>
internal enum Moment { PhysicsStep, Frame, EndOfFrame }
