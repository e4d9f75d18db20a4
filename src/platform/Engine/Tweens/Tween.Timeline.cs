namespace SketchQuest.Engine;

// Turning a time into a loop and a progress, and raising the callbacks on the way.
public abstract partial class Tween
{
    // Frame lengths do not add up exactly; this keeps half a second from taking one frame too many.
    private protected const float TimeSlack = 1e-4f;

    private bool hasStarted;
    private bool isComplete;
    private int loop;

    /// <summary>Why a tween is taken back to its start.</summary>
    internal enum Rewinding
    {
        /// <summary>Its sequence repeats.</summary>
        ToRepeat,

        /// <summary>Its sequence goes on from where it is, so the start is to be read anew.</summary>
        ToCarryOn,

        /// <summary>It was restarted, which makes it the newest tween on its value.</summary>
        Afresh,
    }

    internal IMortal Owner { get; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Overshoot { get; set; } = Easing.StandardOvershoot;
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal bool IsInRealTime { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>The length of all loops, without the delay.</summary>
    internal float Length => Loops == Forever ? float.PositiveInfinity : Duration * Loops;

    /// <summary>Goes forward to a time, counted from the end of the delay.</summary>
    internal void Seek(float time)
    {
        if (IsOver) return;
        if (!hasStarted)
        {
            hasStarted = true;
            Begin();
            AppLog.Guard(Started);
        }

        for (var due = LoopAt(time); loop < due && !IsOver;) FinishLoop();
        if (IsOver) return;
        ShowTime(time);
        AppLog.Guard(Updated);
        if (IsOver || !hasStarted || time + TimeSlack < Length) return;
        isComplete = true;
        AppLog.Guard(Completed);
    }

    /// <summary>Goes back to a time without any callbacks, as the parts of a sequence do on the way back of a yoyo.</summary>
    internal void SeekBack(float time)
    {
        if (!hasStarted || IsDead) return;
        loop = LoopAt(time);
        ShowTime(time);
        isComplete &= time + TimeSlack >= Length && time > 0;
    }

    internal virtual void Rewind(Rewinding why)
    {
        if (hasStarted && !IsDead && why != Rewinding.ToCarryOn) Show(0, 0);
        (hasStarted, isComplete, loop) = (false, false, 0);
    }

    /// <summary>Called when the tween is killed, or a newer one takes its value.</summary>
    internal virtual void LetGo() { }

    /// <summary>Called when the delay is over.</summary>
    private protected virtual void Begin() { }

    /// <summary>Called between two loops.</summary>
    private protected virtual void BeginLoop() { }

    /// <summary>Puts the value at an eased progress, after some incremental loops.</summary>
    private protected abstract void Show(float progress, int increments);

    private int LoopAt(float time)
    {
        if (Duration <= 0) return loop;
        return time + TimeSlack >= Length ? Loops - 1 : (int)(time / Duration);
    }

    private void FinishLoop()
    {
        ShowShare(1);
        loop++;
        BeginLoop();
    }

    private void ShowTime(float time) => ShowShare(Duration <= 0 || time + TimeSlack >= Length ? 1 : time / Duration - loop);

    private void ShowShare(float share)
    {
        if (LoopKind == LoopKind.Yoyo && loop % 2 == 1) share = 1 - share;
        Show(Ease.At(share, Overshoot), LoopKind == LoopKind.Incremental ? loop : 0);
    }
}
