using static CuttingGame.Extensions.MathExtensions.Geometry;

namespace CuttingGame.Extensions;

/// <summary>One connected area of a cap: a rim and the holes in it, laid flat with the rim's centre at uv (0.5, 0.5).</summary>
internal sealed class CapFace
{
    private readonly List<Vector3> rim;
    private readonly Vector3 center;
    private readonly Vector3 uAxis;
    private readonly Vector3 vAxis;

    public CapFace(List<Vector3> rim, Vector3 normal)
    {
        this.rim = rim;
        center = rim.Aggregate(Vector3.Add) / rim.Count;
        vAxis = (rim[0] - center).Normalized;
        if (vAxis == default) vAxis = (rim.MaxBy(point => Vector3.Distance(point, center)) - center).Normalized;
        uAxis = Vector3.Cross(vAxis, normal);
    }

    public List<List<Vector3>> Holes { get; } = [];

    public Vector2 UvOf(Vector3 point) =>
        new(0.5f + Vector3.Dot(point - center, uAxis), 0.5f + Vector3.Dot(point - center, vAxis));

    public bool Surrounds(List<Vector3> polygon)
    {
        var flatRim = rim.ConvertAll(UvOf);
        return polygon.TrueForAll(point => IsPointInPolygon(flatRim, UvOf(point)));
    }

    /// <summary>The face as one polygon: the rim, with a slit that leads to each hole, round it and back.</summary>
    public List<Vector3> Outline()
    {
        List<Vector3> outline = [.. rim];

        // Taken from the right, a hole's rightmost point always has a clear view of what is joined already.
        foreach (var hole in Holes.OrderByDescending(hole => hole.Max(point => UvOf(point).X)))
        {
            var entry = hole.IndexOf(hole.MaxBy(point => UvOf(point).X));
            var anchor = NearestInView(outline.ConvertAll(UvOf), UvOf(hole[entry]));
            outline.InsertRange(anchor + 1, [.. hole[entry..], .. hole[..(entry + 1)], outline[anchor]]);
        }

        return outline;
    }

    private static int NearestInView(List<Vector2> outline, Vector2 eye)
    {
        var corners = Enumerable.Range(0, outline.Count).ToList();
        return corners
            .Where(corner => outline[corner].X >= eye.X)
            .OrderBy(corner => Vector2.DistanceSquared(outline[corner], eye))
            .FirstOrDefault(corner => OpensTowardsEye(corner) && !corners.Exists(edge => Hides(edge, outline[corner])));

        Vector2 At(int index) => outline[(index + outline.Count) % outline.Count];

        // A corner at the end of an earlier slit is there twice, once for each side.
        bool OpensTowardsEye(int corner)
        {
            var (arriving, leaving) = (At(corner) - At(corner - 1), At(corner + 1) - At(corner));
            var (before, after) = (Cross(arriving, eye - At(corner)) > 0, Cross(leaving, eye - At(corner)) > 0);
            return Cross(arriving, leaving) > 0 ? before && after : before || after;
        }

        bool Hides(int edge, Vector2 target) => At(edge) != target && At(edge + 1) != target
            && TryGetIntersection(eye, target, At(edge), At(edge + 1), out _, out var crosses) && crosses;
    }
}
