namespace CurveTracing;

/// <summary>A cubic Bezier piece. Its tangents are the inner control points: positions, not offsets from the ends.</summary>
public sealed class Curve : Geometry
{
    public Vector3 StartTangent = -Vector3.UnitY;
    public Vector3 EndTangent = Vector3.UnitY;

    public override Type CurveType => Type.Curve;
}
