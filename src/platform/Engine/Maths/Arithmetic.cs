namespace SketchQuest.Engine;

/// <summary>The sums that let tweens, curves and clips treat numbers, vectors, colours and rotations alike.</summary>
/// <param name="Lerp">The value a share of the way from one to another; shares outside 0..1 overshoot.</param>
/// <param name="Add">One value moved on by another.</param>
/// <param name="Distance">How far apart two values are.</param>
[SurvivesRuns]
internal sealed record Arithmetic<T>(Func<T, T, float, T> Lerp, Func<T, T, T> Add, Func<T, T, float> Distance)
{
    /// <summary>The sums for this type. A type with nothing between two values, such as a sprite, switches at the end.</summary>
    public static Arithmetic<T> Sums { get; } = (Arithmetic<T>)(default(T) switch
    {
        float => new Arithmetic<float>(float.Lerp, (a, b) => a + b, (a, b) => Math.Abs(b - a)),
        Vector2 => new Arithmetic<Vector2>(Vector2.Lerp, Vector2.Add, Vector2.Distance),
        Vector3 => new Arithmetic<Vector3>(Vector3.Lerp, Vector3.Add, Vector3.Distance),
        Color => new Arithmetic<Color>(
            (a, b, share) => Color.FromVector(Vector4.Lerp(a.ToVector(), b.ToVector(), share)),
            (a, b) => Color.FromVector(a.ToVector() + b.ToVector()),
            (a, b) => Vector4.Distance(a.ToVector(), b.ToVector())),
        Quaternion => new Arithmetic<Quaternion>(
            (a, b, share) => Quaternion.Normalize(Quaternion.Slerp(a, b, share)),
            Quaternion.Multiply,
            (a, b) => 2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(a, b)))) * Maths.RadiansToDegrees),
        _ => (object)new Arithmetic<T>((a, b, share) => share < 1 ? a : b, (_, b) => b, (_, _) => 0),
    });
}
