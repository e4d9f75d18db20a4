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

    /// <summary>A generator of its own, whose numbers share nothing with those of a neighbouring seed.</summary>
    public static Random Independent(int seed) => new(Mix(seed));

    internal static void Seed(int seed) => generator = Independent(seed);

    // The generator's first numbers follow its seed almost in a line, so seeds 1, 3 and 5 would start the same run. A
    // 64-bit finaliser spreads every bit of the seed over all of them first.
    private static int Mix(int seed)
    {
        var mixed = (ulong)(uint)seed + 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (int)(mixed ^ (mixed >> 31));
    }
}
