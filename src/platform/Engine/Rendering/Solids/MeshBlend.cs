namespace SketchQuest.Engine;

/// <summary>One renderer's mix of a mesh and its blend shapes, worked out again only when something has changed.</summary>
internal sealed class MeshBlend
{
    private const float FullWeight = 100;

    private readonly Dictionary<int, float> weights = [];
    private readonly Mesh mixed = new();
    private (Mesh Mesh, int Revision)? source;

    public float this[int shape]
    {
        get => weights.GetValueOrDefault(shape);
        set
        {
            if (value == this[shape]) return;
            if (value == 0) weights.Remove(shape);
            else weights[shape] = value;
            source = null;
        }
    }

    /// <summary>The mix; at rest it is the mesh itself, which is batched together with its other users.</summary>
    public Mesh Apply(Mesh mesh)
    {
        if (weights.Count == 0) return mesh;
        if (source != (mesh, mesh.Revision)) Mix(mesh);
        source = (mesh, mesh.Revision);
        return mixed;
    }

    private void Mix(Mesh mesh)
    {
        (mixed.Submeshes, mixed.Uv, mixed.Colors) = (mesh.Submeshes, mesh.Uv, mesh.Colors);
        mixed.Vertices = Mix(mesh, static form => form.Vertices, mixed.Vertices);
        mixed.Normals = Mix(mesh, static form => form.Normals, mixed.Normals);
    }

    private Vector3[] Mix(Mesh mesh, Func<Mesh, Vector3[]> channelOf, Vector3[] spare)
    {
        var rest = channelOf(mesh);
        var result = spare.Length == rest.Length ? spare : new Vector3[rest.Length];
        rest.CopyTo(result, 0);
        foreach (var (shape, weight) in weights)
        {
            if (shape >= mesh.BlendShapes.Length) continue;
            var target = channelOf(mesh.BlendShapes[shape]);
            var share = weight / FullWeight;
            for (var i = 0; i < Math.Min(rest.Length, target.Length); i++) result[i] += (target[i] - rest[i]) * share;
        }

        return result;
    }
}
