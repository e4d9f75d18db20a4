namespace SketchQuest.Engine;

/// <summary>Thins a mesh out to the few vertices that its convex hull needs.</summary>
internal static class HullPoints
{
    private const int Directions = 120;
    private const float GoldenAngle = 137.50776f;

    /// <summary>The vertices that stick out furthest along the axes and in directions spread evenly all round.</summary>
    public static Vector3[] Of(Vector3[] vertices)
    {
        if (vertices.Length == 0) return [];
        var cloud = new Solid(vertices);

        // Without this a long thing would keep little more than its two tips.
        var stretch = Vector3.Max(cloud.Bounds.Size, new Vector3(1e-3f));
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];
        var ways = Enumerable.Range(0, Directions).Select(Spiral).Concat(axes);
        return [.. ways.Select(way => cloud.Furthest(way / stretch)).Distinct()];
    }

    private static Vector3 Spiral(int index)
    {
        var height = 1 - (2f * index + 1) / Directions;
        return new Vector2(MathF.Sqrt(1 - height * height), 0).Rotated(index * GoldenAngle).WithZ(height);
    }
}
