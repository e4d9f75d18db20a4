namespace SketchQuest.SceneKit;

/// <summary>The reverberation of a small, soft room.</summary>
internal static class Room
{
    /// <summary>How long the room takes to fall silent.</summary>
    public const double TailSeconds = 0.7;

    private const double DampingHertz = 3000;
    private const float TailGain = 0.001f;

    // In samples, and prime, so that the echoes seldom coincide.
    private static readonly int[] EchoDelays = [1009, 1259, 1493, 1699, 1949, 2203];

    /// <summary>Adds the room to a sound that ends in <see cref="TailSeconds"/> of silence.</summary>
    public static void Add(float[] samples, double amount)
    {
        float[] damped = [.. samples];
        Samples.Soften(damped, DampingHertz);

        float gain = (float)(amount / Math.Sqrt(EchoDelays.Length));
        foreach (int delay in EchoDelays)
        {
            AddEchoes(damped, samples, delay, gain);
            gain = -gain;
        }
    }

    // A feedback delay, worked one whole delay at a time so that every step is a plain mix.
    private static void AddEchoes(float[] source, float[] target, int delay, float gain)
    {
        float feedback = MathF.Pow(TailGain, (float)delay / Samples.In(TailSeconds));
        var echo = new float[delay];
        var previous = new float[delay];
        for (int start = delay; start < target.Length; start += delay)
        {
            source.AsSpan(start - delay, delay).CopyTo(echo);
            Samples.Mix(previous, echo, feedback);
            Samples.Mix(echo, target.AsSpan(start), gain);
            (echo, previous) = (previous, echo);
        }
    }
}
