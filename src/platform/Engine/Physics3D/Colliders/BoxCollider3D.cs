namespace SketchQuest.Engine;

/// <summary>A box. One of its sides may be 0, which makes a sheet for rays to hit.</summary>
public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>A box that fills some bounds, such as a mesh's.</summary>
    public static BoxCollider3D Around(Bounds bounds) => new() { Size = bounds.Size, Offset = bounds.Center };

    private protected override float Outline(List<Vector3> own, Vector3 scale)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            own.Add(Size * (new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)));
        }

        return 0;
    }

    // Floors are boxes, and what stands on them needs exact heights and normals however large they are.
    private protected override RayMeeting? Meet(Ray ray)
    {
        var (rotation, center) = (Transform.Rotation, Transform.ToWorld(Offset));
        var back = Quaternion.Conjugate(rotation);
        var own = new Ray(Vector3.Transform(ray.Origin - center, back), Vector3.Transform(ray.Direction, back));
        return RayMeeting.With(Bounds.Around(default, Vector3.Abs(Size * Transform.Scale)), own) is { Distance: > 0 } meeting
            ? meeting with { Normal = Vector3.Transform(meeting.Normal, rotation) }
            : null;
    }
}
