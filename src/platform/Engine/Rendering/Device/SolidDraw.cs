namespace SketchQuest.Engine;

/// <summary>The part of a command that draws solids: one instanced draw of a mesh over a run of the list's instances.</summary>
/// <param name="Lighting">Values for the uniforms that light the solids.</param>
/// <param name="MeshRevision">The mesh's <see cref="Mesh.Revision"/> when the draw was recorded.</param>
public readonly record struct SolidDraw(
    Mesh? Mesh, int FirstInstance, int InstanceCount, bool IsMirrored, Material? Lighting, RenderTexture? Shadows, int MeshRevision);

/// <summary>A vertex of a mesh as its vertex buffer holds it, in the mesh's local space.</summary>
public readonly record struct MeshVertex(Vertex Corner, Vector3 Normal);

/// <summary>The per-instance data of one drawn copy of a mesh.</summary>
public readonly record struct MeshInstance(Matrix4x4 ToWorld, Color32 Tint);
