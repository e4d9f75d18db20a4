namespace SketchQuest.Engine;

/// <summary>The scalar sums that games keep needing. Angles are in degrees throughout the engine.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a share of the way from one to another; the share is limited to 0..1.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>How far a value lies from one end to the other, as a share from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Steps towards a target without passing it.</summary>
    public static float MoveTowards(float value, float target, float step) => value + Math.Clamp(target - value, -step, step);

    /// <summary>Wraps a value into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>Folds a value so that it runs from 0 to the length and back.</summary>
    public static float PingPong(float value, float length) => length - Math.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>The share of a gap to close in this frame so that the approach is the same at any frame rate.</summary>
    public static float Approach(float sharpness, float seconds) => 1 - MathF.Exp(-sharpness * seconds);
}
