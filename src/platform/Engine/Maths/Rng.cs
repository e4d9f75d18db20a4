namespace SketchQuest.Engine;

/// <summary>The run's one source of chance. With one seed it gives the same numbers every time.</summary>
public static class Rng
{
    private static Random generator = new(0);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => generator.NextSingle();

    /// <summary>A point anywhere in the circle of radius 1, every place as likely as any other.</summary>
    public static Vector2 InsideUnitCircle => new Vector2(MathF.Sqrt(Value), 0).Rotated(Value * 360);

    /// <summary>A whole number from the minimum up to but not including the maximum; the minimum if the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : generator.Next(min, max);

    /// <summary>A number between the two ends.</summary>
    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);

    /// <summary>True with the given probability.</summary>
    public static bool Chance(float probability) => Value < probability;

    /// <summary>One of the choices, each as likely as any other.</summary>
    public static T Pick<T>(params IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    internal static void Seed(int seed) => generator = new Random(seed);
}
