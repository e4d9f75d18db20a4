namespace Vexa.Gulpfield3D;

/// <summary>The playing area, whose y is the world's z.</summary>
public readonly record struct LevelBounds(float minX, float maxX, float minY, float maxY)
{
    public float MaxAbsCoord() => Math.Max(Math.Max(-minX, maxX), Math.Max(-minY, maxY));

    public Vector3 Clamp(Vector3 point) => new(Math.Clamp(point.X, minX, maxX), point.Y, Math.Clamp(point.Z, minY, maxY));
}
