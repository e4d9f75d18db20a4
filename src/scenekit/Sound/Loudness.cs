namespace SketchQuest.SceneKit;

/// <summary>Brings every sound to the same loudness, judged by its loudest tenth of a second.</summary>
internal static class Loudness
{
    private const double TargetRms = 0.16;
    private const int SlicesPerWindow = 10;
    private const int SliceSize = Synthesiser.SampleRate / 100;

    // Leaves room for two effects and the music to sound together.
    private const double PeakCeiling = 0.5;

    /// <summary>Scales a sound to the common loudness, then lowers it by its own decibels.</summary>
    public static void Level(float[] samples, double decibels)
    {
        var energies = new float[(samples.Length / SliceSize) + SlicesPerWindow];
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float square = samples[i] * samples[i];
            energies[i / SliceSize] += square;
            peak = square > peak ? square : peak;
        }

        if (peak == 0)
        {
            return;
        }

        float loudest = Enumerable.Range(0, energies.Length - SlicesPerWindow + 1)
            .Max(start => energies[start..(start + SlicesPerWindow)].Sum());
        double rms = Math.Sqrt(loudest / (SlicesPerWindow * SliceSize));
        float gain = (float)(Math.Min(TargetRms / rms, PeakCeiling / Math.Sqrt(peak)) * Math.Pow(10, decibels / 20));
        Samples.Fade(samples, gain, gain);
    }
}
