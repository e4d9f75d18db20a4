namespace CurveTracing;

/// <summary>A piece that a press alone completes.</summary>
public sealed class Dot : Geometry
{
    public override Type CurveType => Type.Dot;
}
