namespace SketchQuest.Engine;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider3D : Collider3D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>The whole length, round ends included.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>Which of the object's three axes it lies along, as a unit vector.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value); } = Vector3.UnitY;

    private protected override float Outline(List<Vector3> own, Vector3 scale)
    {
        var along = scale * Vector3.Abs(Axis);
        var across = scale - along;
        var radius = Radius * Math.Max(across.X, Math.Max(across.Y, across.Z));
        var toEnd = along == default ? default : Axis * Math.Max(0, Height / 2 - radius / along.Length());
        own.AddRange(-toEnd, toEnd);
        return radius;
    }
}
