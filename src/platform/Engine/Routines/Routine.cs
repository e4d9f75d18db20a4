namespace SketchQuest.Engine;

/// <summary>
/// Work that spans frames, written as an iterator. It yields null to wait a frame, a <see cref="Wait"/> (which another
/// routine is too), or a further iterator to run that to its end.
/// </summary>
public sealed class Routine : Wait
{
    // Frame lengths do not add up exactly; this keeps half a second from taking one frame too many.
    private const float TimeSlack = 1e-4f;

    private static readonly List<Routine> all = [];

    private readonly Component owner;
    private readonly int deactivationsAtStart;
    private readonly Stack<IEnumerator> calls = [];
    private Wait? wait;
    private float secondsLeft;
    private int pausedInFrame;
    private bool isStopped;

    private Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        deactivationsAtStart = owner.Object.Deactivations;
        calls.Push(steps);
    }

    /// <summary>Whether the routine has ended or been stopped.</summary>
    public override bool IsOver => isStopped || !owner.IsAlive || owner.Object.Deactivations != deactivationsAtStart;

    /// <summary>Runs work that only pauses to spread itself over frames to its end, here and now.</summary>
    public static void RunAtOnce(IEnumerator steps)
    {
        while (steps.MoveNext())
        {
            if (steps.Current is IEnumerator inner) RunAtOnce(inner);
        }
    }

    public void Stop() => isStopped = true;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps) { isStopped = !owner.Object.IsActive };
        all.Add(routine);
        routine.Run(mustBeDue: false);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in all)
        {
            if (routine.owner == owner) routine.Stop();
        }
    }

    internal static void ResumeAll(Moment moment)
    {
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var routine = all[i];
            var awaited = (routine.wait as ForMoment)?.Moment ?? Moment.Frame;
            if (awaited == moment && !routine.IsOver) routine.Run(mustBeDue: moment == Moment.Frame);
        }

        all.RemoveAll(static routine => routine.IsOver);
    }

    private bool IsDue()
    {
        if (pausedInFrame == Time.Frame) return false;
        if (wait is ForTime timed) return (secondsLeft -= timed.Passed) <= TimeSlack;
        return wait?.IsOver ?? true;
    }

    private void Run(bool mustBeDue)
    {
        try
        {
            if (!mustBeDue || IsDue()) RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            AppLog.Crash(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsOver && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                calls.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else
            {
                wait = (Wait?)steps.Current;
                secondsLeft = (wait as ForTime)?.Duration ?? 0;
                pausedInFrame = Time.Frame;
                return;
            }
        }

        Stop();
    }
}
