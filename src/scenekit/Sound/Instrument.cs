namespace SketchQuest.SceneKit;

/// <summary>Something that turns a note into samples.</summary>
internal abstract class Instrument(Envelope envelope)
{
    /// <summary>Pitch and loudness are worked out once per this many samples, which keeps rendering quick.</summary>
    protected const int BlockSize = 32;

    /// <summary>The duration of one block.</summary>
    protected const double BlockSeconds = (double)BlockSize / Synthesiser.SampleRate;

    /// <summary>The samples of one note held for so many seconds, with its release.</summary>
    public float[] Play(Pitch pitch, double held)
    {
        int blocks = (int)Math.Ceiling((held + envelope.Release) / BlockSeconds);
        var samples = new float[blocks * BlockSize];
        Oscillate(samples, pitch, held);

        float from = 0;
        for (int block = 0; block < blocks; block++)
        {
            float to = (float)envelope.At((block + 1) * BlockSeconds, held);
            Samples.Fade(samples.AsSpan(block * BlockSize, BlockSize), from, to);
            from = to;
        }

        return samples;
    }

    /// <summary>Fills a whole number of silent blocks with the raw sound, before the envelope shapes it.</summary>
    protected abstract void Oscillate(float[] samples, Pitch pitch, double held);
}
