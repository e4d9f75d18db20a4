using System.Runtime.InteropServices;

namespace CuttingGame.Objects;

/// <summary>
/// Mesh data that can be edited away from the main thread, by one thread at a time. The four vertex lists are parallel.
/// Each long operation can be cancelled, and has an asynchronous form that runs on a pool thread.
/// </summary>
public sealed class MeshMaker
{
    private const float SameValueSquared = 1e-10f;

    private static int meshesMade;

    public List<Vector3> Vertices { get; set; } = [];
    public List<Vector2> Uvs { get; set; } = [];
    public List<Vector3> Normals { get; set; } = [];

    /// <summary>The w of a tangent is its handedness.</summary>
    public List<Vector4> Tangents { get; set; } = [];

    /// <summary>The triangles of each submesh, three vertex indices each.</summary>
    public List<List<int>> Submeshes { get; set; } = [];

    /// <summary>Appends a vertex and returns its index.</summary>
    public int AddValues(Vector3 vertex, Vector2 uv, Vector3 normal, Vector4 tangent)
    {
        Vertices.Add(vertex);
        Uvs.Add(uv);
        Normals.Add(normal);
        Tangents.Add(tangent);
        return Vertices.Count - 1;
    }

    /// <summary>Appends a triangle to a submesh, which comes into being if need be, with all those before it.</summary>
    public void AddTriangle(int index1, int index2, int index3, int submesh)
    {
        while (Submeshes.Count <= submesh) Submeshes.Add([]);
        Submeshes[submesh].AddRange(index1, index2, index3);
    }

    /// <summary>Turns the mesh inside out: reverses every triangle and negates every normal.</summary>
    public void FlipTriangles(CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        foreach (var indices in Submeshes)
        {
            for (var i = 0; i < indices.Count; i += 3)
            {
                token.ThrowIfCancellationRequested();
                (indices[i], indices[i + 2]) = (indices[i + 2], indices[i]);
            }
        }

        foreach (ref var normal in CollectionsMarshal.AsSpan(Normals)) normal = -normal;
    }

    /// <summary>Merges vertices that agree in all four attributes, and returns how many were removed.</summary>
    public int RemoveDoubles(CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        var kept = new MeshMaker();
        var newIndex = new List<int>(Vertices.Count);
        for (var i = 0; i < Vertices.Count; i++)
        {
            token.ThrowIfCancellationRequested();
            var twin = kept.FindTwin(this, i);
            newIndex.Add(twin >= 0 ? twin : kept.CopyVertex(this, i));
        }

        Submeshes = Submeshes.ConvertAll(indices => indices.ConvertAll(index => newIndex[index]));
        (Vertices, Uvs, Normals, Tangents) = (kept.Vertices, kept.Uvs, kept.Normals, kept.Tangents);
        return newIndex.Count - Vertices.Count;
    }

    /// <summary>A new mesh whose submeshes are the given triangle lists, with only the vertices that they use.</summary>
    public MeshMaker ExtractSubmeshes(List<List<int>> submeshes, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        var extract = new MeshMaker();
        var newIndex = new Dictionary<int, int>();
        extract.AddTriangles(submeshes, Copy, token);
        return extract;

        int Copy(int index) =>
            newIndex.TryGetValue(index, out var copy) ? copy : newIndex[index] = extract.CopyVertex(this, index);
    }

    /// <summary>Appends another mesh, each of its submeshes to the one of the same number.</summary>
    public void Add(MeshMaker source, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        var offset = Vertices.Count;
        for (var i = 0; i < source.Vertices.Count; i++) CopyVertex(source, i);
        AddTriangles(source.Submeshes, index => index + offset, token);
    }

    /// <inheritdoc cref="FlipTriangles"/>
    public Task FlipTrianglesAsync(CancellationToken token = default) => Task.Run(() => FlipTriangles(token), token);

    /// <inheritdoc cref="RemoveDoubles"/>
    public Task<int> RemoveDoublesAsync(CancellationToken token = default) => Task.Run(() => RemoveDoubles(token), token);

    /// <inheritdoc cref="ExtractSubmeshes"/>
    public Task<MeshMaker> ExtractSubmeshesAsync(List<List<int>> submeshes, CancellationToken token = default) =>
        Task.Run(() => ExtractSubmeshes(submeshes, token), token);

    /// <inheritdoc cref="Add"/>
    public Task AddAsync(MeshMaker source, CancellationToken token = default) => Task.Run(() => Add(source, token), token);

    /// <summary>Builds the mesh for drawing. Main thread only.</summary>
    public Mesh GetMesh() => new()
    {
        Name = $"Generated Mesh {++meshesMade}",
        Vertices = [.. Vertices],
        Normals = [.. Normals],
        Uv = [.. Uvs],
        Uv2 = [.. Uvs],
        Tangents = [.. Tangents],
        Submeshes = [.. Submeshes.Select(indices => indices.ToArray())],
    };

    private int CopyVertex(MeshMaker source, int index) =>
        AddValues(source.Vertices[index], source.Uvs[index], source.Normals[index], source.Tangents[index]);

    private void AddTriangles(List<List<int>> submeshes, Func<int, int> renumber, CancellationToken token)
    {
        foreach (var (submesh, indices) in submeshes.Index())
        {
            for (var i = 0; i < indices.Count; i += 3)
            {
                token.ThrowIfCancellationRequested();
                AddTriangle(renumber(indices[i]), renumber(indices[i + 1]), renumber(indices[i + 2]), submesh);
            }
        }
    }

    private int FindTwin(MeshMaker other, int index)
    {
        for (var i = Vertices.Count - 1; i >= 0; i--)
        {
            if (Vector3.DistanceSquared(Vertices[i], other.Vertices[index]) < SameValueSquared
                && Vector2.DistanceSquared(Uvs[i], other.Uvs[index]) < SameValueSquared
                && Vector3.DistanceSquared(Normals[i], other.Normals[index]) < SameValueSquared
                && Vector4.DistanceSquared(Tangents[i], other.Tangents[index]) < SameValueSquared) return i;
        }

        return -1;
    }
}
