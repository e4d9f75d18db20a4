namespace SketchQuest.Utils;

/// <summary>Bobs the world position. Kept for scenes that use it; nothing in code does.</summary>
public sealed class FloatingEffect3D : FloatingEffect
{
    protected override Vector3 Place { get => Transform.Position; set => Transform.Position = value; }
}
