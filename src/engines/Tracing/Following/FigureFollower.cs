namespace CurveTracing;

/// <summary>Keeps a place on a sampled figure, and a brush there. Its properties need at least one piece.</summary>
public abstract class FigureFollower : Component
{
    public TracePainter TracePainter = null!;
    public GeometryContainer GeometryContainer = null!;

    /// <summary>The current piece, among the container's sampled ones.</summary>
    public int geometryIndex { get; protected set; }

    /// <summary>The point of that piece that was reached last.</summary>
    public int pointIndex { get; protected set; }

    public Geometry Geometry => Pieces[geometryIndex].Object;
    public Vector3[] Points => Pieces[geometryIndex].Points;
    public int LastGeometryIndex => Pieces.Count - 1;
    public int LastPointIndex => Points.Length - 1;
    public Vector3 CurrentPoint => Points[pointIndex];

    /// <summary>The point before the current one, skipping the one that two pieces share.</summary>
    public Vector3 PreviousPoint =>
        pointIndex > 0 ? Points[pointIndex - 1] : geometryIndex > 0 ? Pieces[geometryIndex - 1].Points[^2] : Points[0];

    /// <summary>The point after the current one, skipping the one that two pieces share.</summary>
    public Vector3 NextPoint =>
        pointIndex < LastPointIndex ? Points[pointIndex + 1]
        : geometryIndex < LastGeometryIndex ? Pieces[geometryIndex + 1].Points[1]
        : Points[^1];

    protected IReadOnlyList<GeometryData> Pieces => GeometryContainer.SegmentsData;

    protected Transform Brush => TracePainter.BrushObject;

    /// <summary>The angle of a brush that follows the path here, in degrees.</summary>
    protected float BrushAngle => TracePainter.BrushAngleOffset + (CurrentPoint - NextPoint).XY.Heading;

    protected void TurnBrush()
    {
        if (TracePainter.SetBrushAngleFollowPath) Brush.LocalEuler = Brush.LocalEuler with { Z = BrushAngle };
    }
}
