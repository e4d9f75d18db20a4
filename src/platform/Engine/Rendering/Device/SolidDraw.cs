namespace SketchQuest.Engine;

/// <summary>The part of a command that draws solids: one mesh at a run of the recording's instances.</summary>
/// <param name="Lighting">Values for the uniforms that light the solids.</param>
public readonly record struct SolidDraw(
    Mesh? Mesh, int FirstInstance, int InstanceCount, bool IsMirrored, Material? Lighting, RenderTexture? Shadows);

/// <summary>A corner of a mesh as the device keeps it, in the mesh's own axes.</summary>
public readonly record struct MeshVertex(Vertex Corner, Vector3 Normal);

/// <summary>One place at which a mesh is drawn.</summary>
public readonly record struct MeshInstance(Matrix4x4 ToWorld, Color32 Tint);
