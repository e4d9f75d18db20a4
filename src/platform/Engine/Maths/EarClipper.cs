namespace SketchQuest.Engine;

/// <summary>Triangulates a polygon by cutting off one corner after another. The triangles run clockwise.</summary>
public sealed class EarClipper
{
    private readonly Vector2[] points;
    private readonly List<int> ring;

    private EarClipper(IReadOnlyList<Vector2> polygon)
    {
        points = [.. polygon];
        ring = [.. Enumerable.Range(0, points.Length)];
        if (ring.Sum(i => Turn(points[0], points[i], points[(i + 1) % points.Length])) <= 0) ring.Reverse();
    }

    public static int[] Triangulate(IReadOnlyList<Vector2> polygon, CancellationToken token = default)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(polygon.Count, 3);
        return new EarClipper(polygon).ClipAll(token);
    }

    /// <summary>Twice a triangle's area, positive when it runs clockwise. Doubles keep the sign right for slivers.</summary>
    private static double Turn(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.Y - a.Y) * ((double)c.X - a.X) - ((double)b.X - a.X) * ((double)c.Y - a.Y);

    private int[] ClipAll(CancellationToken token)
    {
        var triangles = new List<int>(3 * (ring.Count - 2));
        while (ring.Count > 3)
        {
            token.ThrowIfCancellationRequested();
            var corner = Find(IsEmpty) ?? Find(IsEar) ?? FindFlattestCorner();
            triangles.AddRange(IndexAt(corner), IndexAt(corner + 1), IndexAt(corner + 2));
            ring.RemoveAt((corner + 1) % ring.Count);
        }

        return [.. triangles, .. ring];
    }

    private int IndexAt(int place) => ring[place % ring.Count];

    private (Vector2, Vector2, Vector2) CornerAt(int place) =>
        (points[IndexAt(place)], points[IndexAt(place + 1)], points[IndexAt(place + 2)]);

    private int? Find(Func<int, bool> test)
    {
        for (var place = 0; place < ring.Count; place++)
        {
            if (test(place)) return place;
        }

        return null;
    }

    // A repeated point, or a spike without width, covers nothing and would only mislead the search for an ear.
    private bool IsEmpty(int place)
    {
        var (a, b, c) = CornerAt(place);
        return Turn(a, b, c) == 0 && Vector2.Dot(a - b, c - b) >= 0;
    }

    private bool IsEar(int place)
    {
        var (a, b, c) = CornerAt(place);
        if (Turn(a, b, c) <= 0) return false;

        for (var other = place + 3; other < place + ring.Count; other++)
        {
            var point = points[IndexAt(other)];
            if (Turn(c, a, point) < 0 || Turn(a, b, point) < 0 || Turn(b, c, point) < 0 || point == a || point == c) continue;

            // Where the polygon touches itself at the tip, what counts is whether it goes on into the ear from there.
            if (point != b || LeadsIn(other - 1) || LeadsIn(other + 1)) return false;
        }

        return true;

        bool LeadsIn(int other) => Turn(a, b, points[IndexAt(other)]) > 0 && Turn(b, c, points[IndexAt(other)]) > 0;
    }

    /// <summary>
    /// Only points in a line leave no ear. Such a point still goes as a triangle without area, so that every edge of the
    /// polygon has its triangle and a capped mesh can be cut again.
    /// </summary>
    private int FindFlattestCorner() => Enumerable.Range(0, ring.Count).MinBy(place =>
    {
        var (a, b, c) = CornerAt(place);
        return Math.Abs(Turn(a, b, c));
    });
}
