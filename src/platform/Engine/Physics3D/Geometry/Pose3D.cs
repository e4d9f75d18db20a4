namespace SketchQuest.Engine;

/// <summary>A place in space and a rotation.</summary>
internal readonly record struct Pose3D(Vector3 Position, Quaternion Rotation)
{
    public static Pose3D Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose3D Lerp(Pose3D from, Pose3D to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Lerp(from.Rotation, to.Rotation, share));

    /// <summary>Takes a direction in this pose's own axes to the world.</summary>
    public Vector3 Turn(Vector3 direction) => Vector3.Transform(direction, Rotation);
}
