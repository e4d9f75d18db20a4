namespace SketchQuest.SceneKit;

/// <summary>How far something is from rest, on the canvas: y points down and the angle is in clockwise degrees.</summary>
public readonly record struct PartPose(Vector2 Offset, float Angle, Vector2 Scale)
{
    /// <summary>Exactly as drawn.</summary>
    public static PartPose Rest { get; } = new(Vector2.Zero, 0, Vector2.One);

    /// <summary>Both poses at once.</summary>
    public PartPose And(PartPose other) => new(Offset + other.Offset, Angle + other.Angle, Scale * other.Scale);

    /// <summary>Scales and turns about <paramref name="pivot"/>, then moves.</summary>
    public Matrix3x2 About(Vector2 pivot) =>
        Matrix3x2.CreateScale(Scale, pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), pivot)
        * Matrix3x2.CreateTranslation(Offset);
}
