namespace SketchQuest.Tests;

/// <summary>Closed meshes with every channel filled.</summary>
internal static class TestMeshes
{
    /// <summary>A cube of side 1 around the origin.</summary>
    public static Mesh Cube() => Of(
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))],
        [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3]);

    /// <summary>A profile of radii and heights, from the bottom up the outside, spun about y. It has a seam.</summary>
    public static Mesh Spun(int sides, IReadOnlyList<Vector2> profile, float ribbing = 0)
    {
        var vertices = profile.SelectMany(point => Enumerable.Range(0, sides + 1).Select(side =>
        {
            var angle = MathF.Tau * side / sides;
            var radius = point.X * (1 + ribbing * MathF.Cos(5 * angle));
            return new Vector3(radius * MathF.Cos(angle), point.Y, radius * MathF.Sin(angle));
        }));
        var row = sides + 1;
        var triangles = Enumerable.Range(0, (profile.Count - 1) * row).Where(i => i % row < sides)
            .SelectMany(i => (int[])[i, i + row, i + 1, i + 1, i + row, i + row + 1]);
        return Of([.. vertices], [.. triangles]);
    }

    private static Mesh Of(Vector3[] vertices, int[] triangles) => new()
    {
        Vertices = vertices,
        Triangles = triangles,
        Uv = Array.ConvertAll(vertices, vertex => vertex.XY),
        Normals = Array.ConvertAll(vertices, vertex => vertex.Normalized),
        Tangents = Array.ConvertAll(vertices, _ => new Vector4(1, 0, 0, 1)),
    };
}
