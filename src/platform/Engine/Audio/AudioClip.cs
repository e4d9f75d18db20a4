namespace SketchQuest.Engine;

/// <summary>
/// A mono sound. Its samples are made when they are first needed, and it starts playing once they are ready; making a clip
/// touches nothing else. They are kept as 16-bit samples, as on a CD, which takes half the memory of the made ones.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly string name;
    private readonly Lazy<short[]> samples;
    private Task? rendering;

    /// <param name="name">What the clip is called in logs and tests.</param>
    /// <param name="render">Makes the samples, from -1 to 1 at <see cref="SampleRate"/>, on any thread.</param>
    public AudioClip(string name, Func<float[]> render)
        : this(name, new Lazy<short[]>(() => ToSixteenBits(render())))
    {
    }

    private AudioClip(string name, Lazy<short[]> samples) => (this.name, this.samples) = (name, samples);

    public string Name => name;

    /// <summary>The samples, from -32767 to 32767; waits for them if they are not made yet.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>The length in seconds at pitch 1.</summary>
    public float Length => (float)Samples.Length / SampleRate;

    /// <summary>The same sound under another name; the samples are made once for both.</summary>
    public AudioClip Named(string otherName) => new(otherName, samples);

    /// <summary>Starts making the samples on a worker thread, and tells whether that is over.</summary>
    public bool Preload() => (rendering ??= Task.Run(() => samples.Value)).IsCompleted;

    public override string ToString() => name;

    // A simulated run waits for the samples instead, so that it does not depend on the speed of the machine.
    internal bool CanStart() => Host.Current.IsSimulated || Preload();

    private static short[] ToSixteenBits(float[] made)
    {
        var sixteen = new short[made.Length];
        for (var i = 0; i < made.Length; i++) sixteen[i] = (short)MathF.Round(Math.Clamp(made[i], -1, 1) * short.MaxValue);
        return sixteen;
    }
}
