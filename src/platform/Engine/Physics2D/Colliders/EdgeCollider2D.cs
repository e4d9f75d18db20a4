namespace SketchQuest.Engine;

/// <summary>An open line without thickness, such as the ground that a car drives on.</summary>
public sealed class EdgeCollider2D : PathCollider2D;
