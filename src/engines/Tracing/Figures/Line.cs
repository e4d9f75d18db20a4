namespace CurveTracing;

/// <summary>A straight piece.</summary>
public sealed class Line : Geometry
{
    public override Type CurveType => Type.Line;
}
