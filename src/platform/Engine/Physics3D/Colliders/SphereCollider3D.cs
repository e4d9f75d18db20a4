namespace SketchQuest.Engine;

/// <summary>A ball. It stays round under an uneven scale, and takes the largest of the three.</summary>
public sealed class SphereCollider3D : Collider3D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override float Outline(List<Vector3> own, Vector3 scale)
    {
        own.Add(Vector3.Zero);
        return Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
    }
}
