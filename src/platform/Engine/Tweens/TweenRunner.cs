namespace SketchQuest.Engine;

/// <summary>Advances every tween once a frame, oldest first.</summary>
public static class TweenRunner
{
    private static readonly List<Tween> all = [];

    /// <summary>
    /// Kills the tweens of a transform or a component, or all those of an object, optionally completing them first.
    /// </summary>
    public static void KillTweens(this IMortal owner, bool complete = false)
    {
        for (int i = 0, count = all.Count; i < count; i++) all[i].KillIfOwnedBy(owner, complete);
    }

    internal static void Enrol(Tween tween)
    {
        if (!tween.IsEnrolled) all.Add(tween);
        tween.IsEnrolled = true;
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i] is { Parent: null, IsPlaying: true } tween) Advance(tween);
        }

        var ended = all.RemoveAll(static tween => !(tween.IsEnrolled = tween is { Parent: null, IsOver: false }));
        if (ended > 0) TweenClaim.DropSpent();
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            tween.Kill();
            AppLog.Crash(exception);
        }
    }
}
