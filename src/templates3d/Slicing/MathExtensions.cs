namespace CuttingGame.Extensions;

/// <summary>The sums behind cutting and throwing. Angles are in degrees.</summary>
public static partial class MathExtensions
{
    public static float ToRadians(float degrees) => degrees * Maths.DegreesToRadians;

    public static float ToDegrees(float radians) => radians * Maths.RadiansToDegrees;

    /// <summary>Limits a value to one range and maps it to the same place in another.</summary>
    public static float ConvertRange(float value, float oldMin, float oldMax, float newMin, float newMax) =>
        newMin + (newMax - newMin) * (Math.Max(Math.Min(value, oldMax), oldMin) - oldMin) / (oldMax - oldMin);
}
