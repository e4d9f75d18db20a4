namespace CuttingGame.Extensions;

/// <summary>The segments along which a blade met a surface, and the polygons that they form.</summary>
internal sealed class CutOutline(CancellationToken token)
{
    // Vertices on a seam differ by rounding, and an edge that grazes the blade magnifies the difference.
    private const float WidestGap = 1e-4f;

    private readonly List<(Vector3 From, Vector3 To)> segments = [];

    public void Add(Vector3 from, Vector3 to)
    {
        if (from != to) segments.Add((from, to));
    }

    /// <summary>Joins the segments end to start. A chain that does not close, as on an open mesh, is a polygon too.</summary>
    public List<List<Vector3>> Chain()
    {
        var polygons = new List<List<Vector3>>();
        while (segments.Count > 0)
        {
            List<Vector3> chain = [segments[0].From, segments[0].To];
            segments.RemoveAt(0);
            while (TakeNearest(chain[^1], Gap(chain), forwards: true) is { } next) chain.Add(next);
            while (TakeNearest(chain[0], Gap(chain), forwards: false) is { } previous) chain.Insert(0, previous);

            if (Gap(chain) < WidestGap) chain.RemoveAt(0);
            if (chain.Count >= 3) polygons.Add(chain);
        }

        return polygons;
    }

    private static float Gap(List<Vector3> chain) => Vector3.Distance(chain[0], chain[^1]);

    /// <summary>Removes the segment that best continues an end and returns its far point; null if closing is better.</summary>
    private Vector3? TakeNearest(Vector3 end, float closingGap, bool forwards)
    {
        token.ThrowIfCancellationRequested();
        var (best, bestGap) = (-1, Math.Min(closingGap, WidestGap));
        for (var i = 0; i < segments.Count && bestGap > 0; i++)
        {
            var gap = Vector3.Distance(end, forwards ? segments[i].From : segments[i].To);
            if (gap < bestGap) (best, bestGap) = (i, gap);
        }

        if (best < 0) return null;
        var (from, to) = segments[best];
        segments.RemoveAt(best);
        return forwards ? to : from;
    }
}
