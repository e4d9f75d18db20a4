/*
 * Holds one device copy per mesh, uploaded again only when the mesh's revision differs from the
 * copy's. MakeResident must run before HandleOf, which throws for an unknown mesh. Gpu's sweeps
 * call FreeUnusedSince, which goes by the frame stamped on each copy.
 */
using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

/// <summary>Keeps the vertex and index buffers of the meshes being drawn on the device, and frees those no longer drawn.</summary>
public static class GpuMeshes
{
    private static readonly Dictionary<Mesh, Copy> resident = [];
    /// <summary>
    /// Scratch for Upload, refilled for each mesh; static, so uploads must not overlap.
    /// </summary>
    private static readonly List<MeshVertex> vertices = [];
    private static readonly List<int> indices = [];

    /// <summary>How many meshes the device holds.</summary>
    public static int Count => resident.Count;

    /// <summary>The device handle of a mesh that a draw list names.</summary>
    public static int HandleOf(Mesh mesh) => resident[mesh].Handle;

    internal static void MakeResident(Mesh mesh)
    {
        var isKnown = resident.TryGetValue(mesh, out var copy);
        var handle = isKnown ? copy.Handle : Gpu.Device.CreateMesh();
        if (!isKnown || copy.Revision != mesh.Revision) Upload(handle, mesh);
        // Stored even when nothing was uploaded, since the new frame stamp keeps the copy from
        // being freed.
        resident[mesh] = new Copy(handle, mesh.Revision, Time.Frame);
    }

    internal static void FreeUnusedSince(int frame)
    {
        foreach (var (mesh, copy) in resident)
        {
            // With frame 120, a copy last used in 119 goes and one used in 120 stays; int.MaxValue
            // clears practically everything.
            if (copy.LastUsedFrame >= frame) continue;
            resident.Remove(mesh);
            Gpu.Device.DeleteMesh(copy.Handle);
        }
    }

    private static void Upload(int handle, Mesh mesh)
    {
        var normals = mesh.Normals.Length > 0 ? mesh.Normals : mesh.SmoothNormals();
        vertices.Clear();
        indices.Clear();
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var uv = mesh.Uv.Length > 0 ? mesh.Uv[i] : default;
            var color = mesh.Colors.Length > 0 ? mesh.Colors[i] : (Color32)Color.White;
            vertices.Add(new MeshVertex(new Vertex(mesh.Vertices[i], uv, color), normals[i]));
        }

        // Submeshes lie end to end: with lengths 6 and 3, the second starts at index 6.
        foreach (var submesh in mesh.Submeshes) indices.AddRange(submesh);
        Gpu.Device.WriteMesh(handle, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    private readonly record struct Copy(int Handle, int Revision, int LastUsedFrame);
}
