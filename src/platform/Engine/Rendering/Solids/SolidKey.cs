namespace SketchQuest.Engine;

/// <summary>What solids must share to be drawn in one call. A mirrored solid has its triangles the other way round.</summary>
internal readonly record struct SolidKey(Mesh Mesh, int Submesh, Material Material, bool IsMirrored);
