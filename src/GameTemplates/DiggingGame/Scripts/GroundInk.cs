using QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Core;

namespace QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Scripts;

/// <summary>Draws the house's ink line along the edge of every hole in a chunk, with round joins, as the chunk changes.</summary>
public sealed class GroundInk : Component
{
    // Enough sides that a join looks round at the size of the line.
    private const int JoinSides = 8;

    public required VoxelGrid grid;

    /// <summary>The width of the line, in the units of the map.</summary>
    public float width = 0.08f;

    /// <summary>The place of the line among the sprites.</summary>
    public int order;

    private readonly Mesh mesh = new() { Name = "Ground ink" };
    private readonly List<Vector3> vertices = [];
    private readonly List<int> triangles = [];

    protected override void OnCreate()
    {
        Object.Add(new FlatMeshRenderer { Mesh = mesh, Color = Palette.Ink, Order = order });
        grid.Rebuilt += Build;
        Build();
    }

    protected override void OnDestroy() => grid.Rebuilt -= Build;

    private void Build()
    {
        vertices.Clear();
        triangles.Clear();
        var half = width / 2;
        foreach (var (from, to) in grid.Outline)
        {
            var along = to - from;
            if (along.LengthSquared() < 1e-8f) continue;
            var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * half;
            var first = vertices.Count;
            vertices.AddRange([(from - side).WithZ(0), (from + side).WithZ(0), (to - side).WithZ(0), (to + side).WithZ(0)]);
            triangles.AddRange([first, first + 1, first + 2, first + 2, first + 1, first + 3]);
            AddJoin(from, half);
            AddJoin(to, half);
        }

        (mesh.Vertices, mesh.Triangles, mesh.Uv) = ([.. vertices], [.. triangles], new Vector2[vertices.Count]);
    }

    private void AddJoin(Vector2 centre, float radius)
    {
        var middle = vertices.Count;
        vertices.Add(centre.WithZ(0));
        for (var k = 0; k < JoinSides; k++)
        {
            var angle = k * MathF.Tau / JoinSides;
            vertices.Add((centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius).WithZ(0));
            triangles.AddRange([middle, middle + 1 + k, middle + 1 + (k + 1) % JoinSides]);
        }
    }
}
