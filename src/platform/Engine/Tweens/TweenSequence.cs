namespace SketchQuest.Engine;

/// <summary>Tweens, pauses and calls on one timeline, which is itself a tween.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastAppendedAt;
    private float shownTime;

    internal TweenSequence(IMortal owner) : base(owner, 0) => Ease = Ease.Linear;

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Adds a tween that starts together with the one last appended.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    /// <summary>Adds a pause after everything so far.</summary>
    public TweenSequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>Adds a call after everything so far.</summary>
    public TweenSequence AppendCall(Action call) => Append(After(Owner, 0, call));

    /// <summary>Adds a call at a time on the timeline.</summary>
    public TweenSequence InsertCall(float time, Action call) => Insert(time, After(Owner, 0, call));

    /// <summary>Adds a tween at a time on the timeline. From then on it is the sequence that plays it.</summary>
    public TweenSequence Insert(float time, Tween tween)
    {
        if (tween.Loops == Forever) throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        var start = time + tween.Delay;
        tween.Parent = this;
        parts.Insert(parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.Length);
        return this;
    }

    internal override void Rewind(Rewinding why)
    {
        RewindParts(why);
        base.Rewind(Rewinding.ToCarryOn);
    }

    internal override void LetGo() => parts.ForEach(static part => part.Tween.LetGo());

    internal override void KillIfOwnedBy(IMortal owner, bool complete)
    {
        base.KillIfOwnedBy(owner, complete);
        foreach (var part in parts) part.Tween.KillIfOwnedBy(owner, complete);
    }

    private protected override void BeginLoop()
    {
        if (LoopKind != LoopKind.Yoyo) RewindParts(LoopKind == LoopKind.Restart ? Rewinding.ToRepeat : Rewinding.ToCarryOn);
    }

    private protected override void Show(float progress, int increments)
    {
        var (before, time) = (shownTime, Maths.Clamp01(progress) * Duration);
        shownTime = time;
        if (time < before) ShowBackwards(before, time);
        else ShowForwards();
    }

    // A part's callback may restart the sequence, so the time is read anew for each part.
    private void ShowForwards()
    {
        for (var i = 0; i < parts.Count && parts[i].Start <= shownTime + TimeSlack; i++)
        {
            parts[i].Tween.Seek(Math.Max(0, shownTime - parts[i].Start));
        }
    }

    private void ShowBackwards(float from, float to)
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var (start, tween) = parts[i];
            if (start <= from + TimeSlack && to < start + tween.Length) tween.SeekBack(Math.Max(0, to - start));
        }
    }

    // Last first, so that a value moved by several parts ends up where the earliest found it.
    private void RewindParts(Rewinding why)
    {
        shownTime = 0;
        for (var i = parts.Count - 1; i >= 0; i--) parts[i].Tween.Rewind(why);
    }
}
