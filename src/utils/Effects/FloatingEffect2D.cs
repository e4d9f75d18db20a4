/*
 * Gives FloatingEffect the local position, so a moving parent still carries the object.
 */
namespace SketchQuest.Utils;

/// <summary>Bobs the local position.</summary>
public sealed class FloatingEffect2D : FloatingEffect
{
    protected override Vector3 Place { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }
}
