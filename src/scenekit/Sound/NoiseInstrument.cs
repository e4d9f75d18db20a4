namespace SketchQuest.SceneKit;

/// <summary>Noise filtered to a band around the note's pitch; the sharper the band, the more it whistles.</summary>
internal sealed class NoiseInstrument(Envelope envelope, double sharpness) : Instrument(envelope)
{
    private const double SofteningHertz = 5000;

    /// <inheritdoc/>
    protected override void Oscillate(float[] samples, Pitch pitch, double held)
    {
        // Not the run's chance: a sound is made on any thread, and must come out the same every time.
        uint state = (uint)pitch.From;
        double band = 0;
        double low = 0;
        for (int start = 0; start < samples.Length; start += BlockSize)
        {
            // A state-variable filter, which stays stable while it is swept.
            double tuning = Math.Tan(Math.PI * pitch.At(start / (held * Synthesiser.SampleRate)) / Synthesiser.SampleRate);
            double scale = 1 / (1 + (tuning * (tuning + (1 / sharpness))));

            // A low or narrow band lets less of the noise through, so it is given more.
            double gain = 1 / Math.Sqrt(tuning * sharpness);
            for (int i = start; i < start + BlockSize; i++)
            {
                double white = gain * NextWhite(ref state);
                double passed = scale * (band + (tuning * (white - low)));
                band = (2 * passed) - band;
                low += 2 * tuning * passed;
                samples[i] = (float)passed;
            }
        }

        Samples.Soften(samples, SofteningHertz);
    }

    /// <summary>The next value, from -1 to 1, of a linear congruential generator.</summary>
    private static double NextWhite(ref uint state)
    {
        state = (state * 1664525) + 1013904223;
        return (int)state / (double)int.MaxValue;
    }
}
