namespace SketchQuest.Engine;

/// <summary>
/// Triangles, clockwise as seen from the front. Every channel is either empty or as long as <see cref="Vertices"/>.
/// Assign a channel to change it; after changing one in place, call <see cref="Changed"/>.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;
    private Bounds? vertexBounds;
    private Vector3[] spareNormals = [];

    public string Name { get; set; } = "";

    public Vector3[] Vertices { get; set => Change(ref field, value); } = [];
    public Vector3[] Normals { get; set => Change(ref field, value); } = [];
    public Vector4[] Tangents { get; set => Change(ref field, value); } = [];
    public Vector2[] Uv { get; set => Change(ref field, value); } = [];
    public Vector2[] Uv2 { get; set => Change(ref field, value); } = [];
    public Color32[] Colors { get; set => Change(ref field, value); } = [];

    /// <summary>One list of vertex indices, three to a triangle, for each material.</summary>
    public int[][] Submeshes { get; set => Change(ref field, value); } = [];

    /// <summary>The triangles of all submeshes; setting them makes a single submesh.</summary>
    public int[] Triangles
    {
        get => Submeshes is [var only] ? only : [.. Submeshes.SelectMany(indices => indices)];
        set => Submeshes = [value];
    }

    /// <summary>The same shape in fewer triangles and the same submeshes, for its shadow, where the detail is lost; or none.</summary>
    public Mesh? Simpler { get; set; }

    /// <summary>Other forms of this mesh, vertex for vertex, that a <see cref="MeshRenderer"/> can blend it towards.</summary>
    public Mesh[] BlendShapes { get; set => Change(ref field, value); } = [];

    public Bounds Bounds => bounds ??= Bounds.Of(Vertices);

    /// <summary>The box around its vertices, whatever bounds it claims.</summary>
    internal Bounds VertexBounds => vertexBounds ??= Bounds.Of(Vertices);

    /// <summary>Rises with every change.</summary>
    public int Revision { get; private set; }

    /// <summary>A rectangle that shows a part of a texture.</summary>
    public static Mesh Quad(Rect rect, Rect uv) => new()
    {
        Vertices = [new(rect.X, rect.Y, 0), new(rect.X, rect.Top, 0), new(rect.Right, rect.Top, 0), new(rect.Right, rect.Y, 0)],
        Uv = [uv.Min, new(uv.X, uv.Top), uv.Max, new(uv.Right, uv.Y)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>A mesh that shares this one's channels, but claims other bounds until it is changed.</summary>
    public Mesh WithBounds(Bounds claimed)
    {
        var copy = (Mesh)MemberwiseClone();
        copy.bounds = claimed;
        return copy;
    }

    public void Changed()
    {
        Revision++;
        (bounds, vertexBounds) = (null, null);
    }

    /// <summary>
    /// Gives each vertex the mean normal of the triangles that share it, the larger counting for more. The array is reused,
    /// so that a mesh which changes every frame makes no garbage.
    /// </summary>
    internal Vector3[] SmoothNormals()
    {
        var normals = spareNormals.Length == Vertices.Length ? spareNormals : spareNormals = new Vector3[Vertices.Length];
        Array.Clear(normals);
        foreach (var indices in Submeshes)
        {
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var first = Vertices[indices[i]];
                var area = Vector3.Cross(Vertices[indices[i + 1]] - first, Vertices[indices[i + 2]] - first);
                foreach (var corner in indices.AsSpan(i, 3)) normals[corner] += area;
            }
        }

        foreach (ref var normal in normals.AsSpan()) normal = normal == default ? Vector3.UnitY : Vector3.Normalize(normal);
        return normals;
    }

    private void Change<T>(ref T channel, T value)
    {
        channel = value;
        Changed();
    }
}
