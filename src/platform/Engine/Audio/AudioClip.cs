namespace SketchQuest.Engine;

/// <summary>
/// A mono sound. Its samples are made when they are first needed, and it starts playing once they are ready; making a clip
/// touches nothing else.
/// </summary>
/// <param name="name">What the clip is called in logs and tests.</param>
/// <param name="render">Makes the samples, from -1 to 1 at <see cref="SampleRate"/>, on any thread.</param>
public sealed class AudioClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);
    private Task? rendering;

    public string Name => name;

    /// <summary>The samples; waits for them if they are not made yet.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>The length in seconds at pitch 1.</summary>
    public float Length => (float)Samples.Length / SampleRate;

    /// <summary>Starts making the samples on a worker thread, and tells whether that is over.</summary>
    public bool Preload() => (rendering ??= Task.Run(() => samples.Value)).IsCompleted;

    public override string ToString() => name;

    // A simulated run waits for the samples instead, so that it does not depend on the speed of the machine.
    internal bool CanStart() => Host.Current.IsSimulated || Preload();
}
