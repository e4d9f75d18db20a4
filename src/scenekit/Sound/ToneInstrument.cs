namespace SketchQuest.SceneKit;

/// <summary>A pitched instrument made of sine waves that each die away at their own rate.</summary>
internal sealed class ToneInstrument(Envelope envelope, Partial[] partials) : Instrument(envelope)
{
    private const double HighestHertz = 12_000;
    private const double InaudibleGain = 0.0005;

    /// <summary>How fast the pitch wavers, and by what share of itself.</summary>
    public (double Hertz, double Depth) Vibrato { get; init; }

    /// <inheritdoc/>
    protected override void Oscillate(float[] samples, Pitch pitch, double held)
    {
        var hertz = new double[samples.Length / BlockSize];
        for (int block = 0; block < hertz.Length; block++)
        {
            double time = block * BlockSeconds;
            hertz[block] = pitch.At(time / held) * (1 + (Vibrato.Depth * Math.Sin(Math.Tau * Vibrato.Hertz * time)));
        }

        double top = hertz.Max();
        foreach (var partial in partials.Where(partial => partial.Ratio * top < HighestHertz))
        {
            Add(partial, hertz, samples);
        }
    }

    // A point turning round the origin and spiralling in traces a decaying sine, with no Sin call per sample.
    private static void Add(Partial partial, double[] hertz, float[] samples)
    {
        double shrink = Math.Exp(-1 / (partial.Decay * Synthesiser.SampleRate));
        double x = partial.Gain;
        double y = 0;
        for (int block = 0; block < hertz.Length && Math.Abs(x) + Math.Abs(y) > InaudibleGain; block++)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * hertz[block] * partial.Ratio / Synthesiser.SampleRate);
            (sin, cos) = (sin * shrink, cos * shrink);
            for (int i = block * BlockSize; i < (block + 1) * BlockSize; i++)
            {
                samples[i] += (float)y;
                (x, y) = ((x * cos) - (y * sin), (x * sin) + (y * cos));
            }
        }
    }
}
