namespace SketchQuest.Engine;

/// <summary>The batch key of solids: what they must share to be drawn in one instanced call. A mirrored solid has the other winding.</summary>
internal readonly record struct SolidKey(Mesh Mesh, int Submesh, Material Material, bool IsMirrored);
