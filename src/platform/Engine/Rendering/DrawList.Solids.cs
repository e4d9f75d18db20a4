/*
 * Appends solid draws and resolves to the shared command list, each as a copy of the current state
 * with its own fields replaced. A solid command stores only a range into the instance list, so
 * both lists must be kept together until the commands are consumed. Lighting and shadows are
 * captured when a solid is added, so they must be set beforehand.
 */
using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

// Solids are recorded as instances of meshes that stay resident on the device.
public sealed partial class DrawList
{
    private readonly List<MeshInstance> instances = [];
    private Material? lighting;
    private RenderTexture? shadows;

    /// <summary>Sets the lighting uniforms and shadow map of the solids that follow.</summary>
    internal void SetLighting(Material? values, RenderTexture? shadowMap) => (lighting, shadows) = (values, shadowMap);

    internal void AddSolids(DrawKind kind, SolidKey key, ReadOnlySpan<MeshInstance> instancesToAdd)
    {
        var (mesh, submesh, material, isMirrored) = key;
        var firstIndex = 0;
        // Submeshes share one index sequence: with lengths 36 and 12, submesh 1 starts at index
        // 36.
        foreach (var earlier in mesh.Submeshes.AsSpan(0, submesh)) firstIndex += earlier.Length;

        commands.Add(state with
        {
            Kind = kind,
            Material = material,
            Texture = material.GetTexture(Material.MainTexture) ?? Texture.White,
            Revision = HashCode.Combine(mesh.Revision, material.Revision, lighting?.Revision),
            FirstIndex = firstIndex,
            IndexCount = mesh.Submeshes[submesh].Length,
            Solids = new SolidDraw(mesh, instances.Count, instancesToAdd.Length, isMirrored, lighting, shadows, mesh.Revision),
        });
        // Must follow the command, which takes the count before this append as its first instance.
        instances.AddRange(instancesToAdd);
        canBatch = false;
    }

    /// <summary>Resolves a multisampled target into its texture, so that it can be sampled.</summary>
    internal void Resolve()
    {
        commands.Add(state with { Kind = DrawKind.Resolve, Scissor = null });
        canBatch = false;
    }

    private void MakeMeshesResident()
    {
        // The span views the list's own storage, so no command may be added during this loop.
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(commands))
        {
            if (command.Solids.Mesh is { } mesh) GpuMeshes.MakeResident(mesh);
        }
    }

    private bool IsInFrustum(Bounds bounds)
    {
        // Vectors multiply as rows here, so clip coordinates come from the matrix columns;
        // transposing makes those readable as rows.
        var columns = Matrix4x4.Transpose(state.ViewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            if (IsBehind(columns.W + columns[axis]) || IsBehind(columns.W - columns[axis])) return false;
        }

        return true;

        // Adds the box's farthest reach along the plane normal to its centre's value; a negative
        // sum puts every corner outside.
        bool IsBehind(Vector4 plane) =>
            Vector4.Dot(plane, new Vector4(bounds.Center, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), bounds.Extents) < 0;
    }
}
