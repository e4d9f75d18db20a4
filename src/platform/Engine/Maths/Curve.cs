namespace SketchQuest.Engine;

/// <summary>A value that passes through keys, given in order of time. Outside them it stands still.</summary>
public sealed class Curve<T>(params (float Time, T Value)[] keys)
{
    /// <summary>How the value travels from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.Linear;

    /// <summary>The curve that always has one value.</summary>
    public static implicit operator Curve<T>(T constant) => new((0, constant));

    public T At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return Arithmetic<T>.Sums.Lerp(from.Value, to.Value, Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
    }
}
