namespace SketchQuest.Engine;

/// <summary>A place in the plane and an angle in degrees.</summary>
internal readonly record struct Pose2D(Vector2 Position, float Angle)
{
    public static Pose2D Of(Transform transform) => new(transform.Position2D, transform.Angle);

    public static Pose2D Lerp(Pose2D from, Pose2D to, float share) =>
        new(Vector2.Lerp(from.Position, to.Position, share), float.Lerp(from.Angle, to.Angle, share));

    /// <summary>Takes a world point to this pose's own axes.</summary>
    public Matrix3x2 ToLocal() =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateRotation(-Angle * Maths.DegreesToRadians);
}
