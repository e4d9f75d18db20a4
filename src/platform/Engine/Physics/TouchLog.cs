namespace SketchQuest.Engine;

internal enum TouchStage { Start, Stay, End }

/// <summary>Turns "these two touch in this step" into starts, stays and ends, in an order that repeats from run to run.</summary>
internal sealed class TouchLog<TCollider, TDetail>(Action<TouchStage, TCollider, TCollider, TDetail> report)
    where TCollider : Component
{
    private Dictionary<(TCollider A, TCollider B), TDetail> now = [];
    private Dictionary<(TCollider A, TCollider B), TDetail> before = [];

    /// <summary>
    /// Notes a touch. Only the first note of a pair counts, and a pair must always be given the same way round.
    /// </summary>
    public void Note(TCollider a, TCollider b, TDetail detail) => now.TryAdd((a, b), detail);

    /// <summary>Reports what the step changed and begins the next.</summary>
    public void Report()
    {
        foreach (var (pair, detail) in before)
        {
            if (!now.ContainsKey(pair)) report(TouchStage.End, pair.A, pair.B, detail);
        }

        foreach (var (pair, detail) in now)
        {
            var isNew = !before.ContainsKey(pair);

            // A handler may have switched one of the two off: a bullet that has hit one enemy must not hit a second.
            if (pair.A.IsRunning && pair.B.IsRunning) report(isNew ? TouchStage.Start : TouchStage.Stay, pair.A, pair.B, detail);
            else if (isNew) now.Remove(pair);
        }

        (before, now) = (now, before);
        now.Clear();
    }
}
