namespace CurveTracing;

/// <summary>A piece sampled into two or more world points.</summary>
public sealed record GeometryData(Geometry Object, Vector3[] Points)
{
    /// <summary>The length in the x-y plane from the first point to another.</summary>
    public float LengthTo(int point)
    {
        var length = 0f;
        for (var i = 0; i < point; i++) length += Vector2.Distance(Points[i].XY, Points[i + 1].XY);
        return length;
    }
}
