using System.Runtime.InteropServices;

namespace SketchQuest.SceneKit;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Samples
{
    /// <summary>The number of samples in so many seconds.</summary>
    public static int In(double seconds) => (int)Math.Round(seconds * Synthesiser.SampleRate);

    /// <summary>Adds the source, times a gain, to the start of the target, as far as both reach.</summary>
    public static void Mix(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        int count = Math.Min(source.Length, target.Length);
        var sourceVectors = MemoryMarshal.Cast<float, Vector<float>>(source[..count]);
        var targetVectors = MemoryMarshal.Cast<float, Vector<float>>(target[..count]);
        for (int i = 0; i < sourceVectors.Length; i++)
        {
            targetVectors[i] += sourceVectors[i] * gain;
        }

        for (int i = sourceVectors.Length * Vector<float>.Count; i < count; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    /// <summary>Multiplies by a gain that moves evenly from one value to another.</summary>
    public static void Fade(Span<float> samples, float from, float to)
    {
        float slope = (to - from) / samples.Length;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= from + (slope * (i + 1));
        }
    }

    /// <summary>Gently takes off what lies above a frequency.</summary>
    public static void Soften(Span<float> samples, double hertz)
    {
        // Keeps a silent filter clear of denormal numbers, which are very slow.
        const float Bias = 1e-18f;

        float keep = (float)Math.Exp(-Math.Tau * hertz / Synthesiser.SampleRate);
        float smooth = 0;
        foreach (ref float sample in samples)
        {
            sample = smooth = (smooth * keep) + ((sample * (1 - keep)) + Bias);
        }
    }
}
