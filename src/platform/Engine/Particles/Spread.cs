namespace SketchQuest.Engine;

/// <summary>A number drawn by chance between two ends. A pair converts to it, and so does a fixed number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Draw() => Rng.Range(Min, Max);
}
