namespace Vexa.Gulpfield3D;

/// <summary>A piece of ground: a flat mesh to see, and a thick one to collide with.</summary>
public sealed class GroundMesh(Material material) : Component
{
    private const float Thickness = 10;

    private readonly Mesh mesh = new();
    private readonly Mesh colliderMesh = new();

    /// <summary>Reshapes the piece. As long as it is given the same array of triangles, this makes no garbage.</summary>
    public void Set(ReadOnlySpan<Vector3> vertices, int[] triangles)
    {
        var count = vertices.Length;
        if (mesh.Submeshes is not [var current] || current != triangles) Connect(count, triangles);

        vertices.CopyTo(mesh.Vertices);
        vertices.CopyTo(colliderMesh.Vertices);
        for (var i = 0; i < count; i++) colliderMesh.Vertices[count + i] = vertices[i] - Vector3.UnitY * Thickness;
        mesh.Changed();
        colliderMesh.Changed();
    }

    protected override void OnCreate()
    {
        Object.Add(new MeshRenderer(mesh, material) { CastsShadow = false });
        Object.Add(new MeshCollider3D { Mesh = colliderMesh });
    }

    private void Connect(int count, int[] triangles)
    {
        (mesh.Vertices, mesh.Triangles) = (new Vector3[count], triangles);
        colliderMesh.Vertices = new Vector3[2 * count];
        colliderMesh.Triangles =
            [.. triangles, .. triangles.Select(i => i + count), .. Enumerable.Range(0, count).SelectMany(WallTo)];

        int[] WallTo(int to)
        {
            var from = (to + count - 1) % count;
            return [from, count + from, count + to, from, count + to, to];
        }
    }
}
