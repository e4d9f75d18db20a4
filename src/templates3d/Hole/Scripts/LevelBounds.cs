namespace Vexa.Gulpfield3D;

/// <summary>The playing area, whose y is the world's z.</summary>
public readonly record struct LevelBounds(float minX, float maxX, float minY, float maxY)
{
    /// <summary>The largest distance of a side from the middle of the world.</summary>
    public float MaxAbsCoord() => Math.Max(Math.Max(Math.Abs(minX), Math.Abs(maxX)), Math.Max(Math.Abs(minY), Math.Abs(maxY)));

    /// <summary>The nearest point inside, at the same height.</summary>
    public Vector3 Clamp(Vector3 point) => new(Math.Clamp(point.X, minX, maxX), point.Y, Math.Clamp(point.Z, minY, maxY));
}
