namespace Vexa.Gulpfield3D;

/// <summary>A piece of ground: a flat mesh to see, and a thick one to collide with.</summary>
public sealed class GroundMesh : Component
{
    private const float Thickness = 10;

    public MeshRenderer meshRenderer = null!;
    public readonly Mesh mesh = new();
    public MeshCollider3D meshCollider = null!;
    public readonly Mesh colliderMesh = new();

    /// <summary>The layer of the ground, on which the hole's rim stands.</summary>
    public static Layer Layer => Layer.Named("Hole Ground");

    /// <summary>Gives the piece its material. Both meshes may change in every frame whether or not it is dynamic.</summary>
    public void Init(bool dynamic, Material material) => meshRenderer.Material = material;

    /// <summary>Reshapes the piece. As long as it is given the same array of triangles, this makes no garbage.</summary>
    public void Set(ReadOnlySpan<Vector3> vertices, int[] triangles)
    {
        var count = vertices.Length;
        if (mesh.Submeshes is not [var current] || current != triangles || mesh.Vertices.Length != count)
        {
            Connect(count, triangles);
        }

        vertices.CopyTo(mesh.Vertices);
        vertices.CopyTo(colliderMesh.Vertices);
        for (var i = 0; i < count; i++) colliderMesh.Vertices[count + i] = vertices[i] - Vector3.UnitY * Thickness;
        mesh.Changed();
        colliderMesh.Changed();
    }

    protected override void OnCreate()
    {
        meshRenderer = Object.Add(new MeshRenderer(mesh, Lit.Of(Color.White)) { CastsShadow = false });
        meshCollider = Object.Add(new MeshCollider3D { Mesh = colliderMesh });
        Object.Layer = Layer;
    }

    // The collider has the triangles on top, the same underneath, and walls that join the two along the outline.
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
