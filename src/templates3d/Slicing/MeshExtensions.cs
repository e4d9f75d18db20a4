using CuttingGame.Objects;

namespace CuttingGame.Extensions;

/// <summary>Cuts meshes in two along a plane and closes both cut faces.</summary>
public static class MeshExtensions
{
    /// <summary>An editable copy of a mesh. Main thread only.</summary>
    public static MeshMaker ToMeshMaker(this Mesh mesh) => new()
    {
        Vertices = [.. mesh.Vertices],
        Uvs = ForEachVertex(mesh, mesh.Uv),
        Normals = ForEachVertex(mesh, mesh.Normals),
        Tangents = ForEachVertex(mesh, mesh.Tangents),
        Submeshes = [.. mesh.Submeshes.Select(indices => indices.ToList())],
    };

    /// <summary>
    /// Cuts a mesh along a plane in its own space. The right piece is the one that the plane's normal points to; a piece that
    /// the plane leaves nothing of is empty. The mesh itself is never changed.
    /// </summary>
    public static (Mesh Left, Mesh Right) Cut(
        this Mesh mesh, Plane blade, int capSubMeshIndex, CancellationToken cancellationToken = default) =>
        ToMeshes(CutTaskAsync(mesh.ToMeshMaker(), blade, capSubMeshIndex, cancellationToken).GetAwaiter().GetResult());

    /// <summary>As <see cref="Cut"/>, but a routine. A cut that fails or is cancelled calls nothing.</summary>
    public static IEnumerator CutAcrossFrames(
        this Mesh mesh, Plane blade, Action<(Mesh Left, Mesh Right)> callback, int capSubMeshIndex,
        CancellationToken cancellationToken = default)
    {
        var cut = CutTaskAsync(mesh.ToMeshMaker(), blade, capSubMeshIndex, cancellationToken);
        yield return cut.WaitForTask(pieces => callback(ToMeshes(pieces)));
    }

    /// <summary>Whether the front of a triangle faces along a normal.</summary>
    public static bool TriangleNormalCheck(Vector3 v1, Vector3 v2, Vector3 v3, Vector3 normal) =>
        Vector3.Dot(normal, Vector3.Cross(v2 - v1, v3 - v1)) > 0;

    /// <summary>The direction in which u grows at each corner of a triangle, with the handedness in w.</summary>
    public static (Vector4 Tangent1, Vector4 Tangent2, Vector4 Tangent3) GetTangentsForTriangle(
        Vector3 vertex1, Vector3 vertex2, Vector3 vertex3,
        Vector2 uv1, Vector2 uv2, Vector2 uv3,
        Vector3 normal1, Vector3 normal2, Vector3 normal3)
    {
        var (edge1, edge2) = (vertex2 - vertex1, vertex3 - vertex1);
        var (step1, step2) = (uv2 - uv1, uv3 - uv1);
        var area = MathExtensions.Geometry.Cross(step1, step2);
        var scale = float.IsNormal(area) ? 1 / area : 0;
        var alongU = (edge1 * step2.Y - edge2 * step1.Y) * scale;
        var alongV = (edge2 * step1.X - edge1 * step2.X) * scale;
        return (TangentAt(normal1), TangentAt(normal2), TangentAt(normal3));

        Vector4 TangentAt(Vector3 normal)
        {
            var tangent = (alongU - normal * Vector3.Dot(normal, alongU)).Normalized;
            return new Vector4(tangent, Vector3.Dot(Vector3.Cross(normal, tangent), alongV) < 0 ? -1 : 1);
        }
    }

    private static Task<(MeshMaker Left, MeshMaker Right)> CutTaskAsync(
        MeshMaker sourceMesh, Plane blade, int capSubMeshIndex, CancellationToken cancellationToken) =>
        Jobs.Run(() => new MeshCut(sourceMesh, blade, cancellationToken).MakePieces(capSubMeshIndex));

    private static (Mesh Left, Mesh Right) ToMeshes((MeshMaker Left, MeshMaker Right) pieces)
    {
        var (left, right) = (pieces.Left.GetMesh(), pieces.Right.GetMesh());
        (left.Name, right.Name) = ("Split Mesh Left", "Split Mesh Right");
        return (left, right);
    }

    /// <summary>Toys come without texture coordinates or tangents, which a cut blends for every vertex.</summary>
    private static List<T> ForEachVertex<T>(Mesh mesh, T[] values) => [.. values.Length > 0 ? values : new T[mesh.Vertices.Length]];
}
