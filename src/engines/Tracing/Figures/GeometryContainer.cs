namespace CurveTracing;

/// <summary>A figure: its pieces in tracing order, and those sampled into the points that everything else follows.</summary>
public sealed class GeometryContainer : Component
{
    public List<Geometry?> Objects = [];

    /// <summary>Asks for the pieces to be sampled again in the next frame. Nothing else notices that they moved.</summary>
    public bool UpdateSegmentsData = true;

    /// <summary>One entry for each line, curve and dot; empty until the first sampling.</summary>
    public IReadOnlyList<GeometryData> SegmentsData { get; private set; } = [];

    /// <summary>Samples every piece now. The container's own scale counts, that of the objects above it does not.</summary>
    public void UpdateSegments() => SegmentsData =
    [
        .. Objects.OfType<Geometry>()
            .Where(piece => piece.CurveType != Geometry.Type.None)
            .Select(piece => new GeometryData(piece, piece is Curve curve ? Sample(curve) : Ends(piece))),
    ];

    protected override void OnCreate() => UpdateSegmentsData = true;

    protected override void OnFrame()
    {
        if (!UpdateSegmentsData) return;
        UpdateSegmentsData = false;
        UpdateSegments();
    }

    private Vector3[] Ends(Geometry piece) => [ToWorld(piece.Start), ToWorld(piece.End)];

    private Vector3[] Sample(Curve curve)
    {
        var count = MathHelper.GetCurveSegmentsCount(curve);
        return [.. Enumerable.Range(0, count + 1).Select(i => ToWorld(PointAt((float)i / count)))];

        Vector3 PointAt(float share) =>
            MathHelper.CalculateCubicBezierPoint(share, curve.Start, curve.StartTangent, curve.EndTangent, curve.End);
    }

    private Vector3 ToWorld(Vector3 point) => MathHelper.TransformPoint(
        point, Transform.Rotation, MathHelper.GetNonZeroVector(Transform.LocalScale), Transform.Position);
}
