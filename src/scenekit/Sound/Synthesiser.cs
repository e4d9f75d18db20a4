namespace SketchQuest.SceneKit;

/// <summary>Turns scores into sound. It keeps no state, so any thread may call it.</summary>
public static class Synthesiser
{
    /// <summary>Samples per second.</summary>
    public const int SampleRate = AudioClip.SampleRate;

    private const float SilenceBelowPeak = 0.004f;
    private const double FadeOutShare = 0.2;

    /// <summary>The score as levelled mono samples, the same every time. A loop's end runs on into its start.</summary>
    public static float[] Render(Score score)
    {
        float[] mix = MixNotes(score);
        if (score.Room > 0)
        {
            Room.Add(mix, score.Room);
        }

        float[] sound = score.Loops
            ? WrapTail(mix, Samples.In(score.StepCount * score.StepSeconds))
            : TrimTail(mix, score.CutOffSeconds);
        Loudness.Level(sound, score.LevelDecibels);
        return sound;
    }

    private static float[] MixNotes(Score score)
    {
        var placed = score.Tracks.SelectMany(track => PlaceNotes(score, track)).ToList();
        int end = Math.Max(Samples.In(score.StepCount * score.StepSeconds), placed.Max(note => note.Start + note.Sound.Length));
        var mix = new float[end + Samples.In(Room.TailSeconds)];
        foreach (var (start, sound, volume) in placed)
        {
            Samples.Mix(sound, mix.AsSpan(start), volume);
        }

        return mix;
    }

    private static IEnumerable<(int Start, float[] Sound, float Volume)> PlaceNotes(Score score, Track track)
    {
        int repeats = score.Loops ? score.StepCount / track.StepCount : 1;
        foreach (var alike in track.Notes.GroupBy(note => (note.Pitch, note.Steps)))
        {
            float[] sound = track.Instrument.Play(alike.Key.Pitch, alike.Key.Steps * score.StepSeconds);
            foreach (var note in alike)
            {
                for (int repeat = 0; repeat < repeats; repeat++)
                {
                    yield return (Samples.In((note.Start + (repeat * track.StepCount)) * score.StepSeconds), sound, track.Volume);
                }
            }
        }
    }

    // What still rings at the end of a loop is heard over its start, just as if the band had played on.
    private static float[] WrapTail(float[] mix, int length)
    {
        float[] loop = mix[..length];
        for (int start = length; start < mix.Length; start += length)
        {
            Samples.Mix(mix.AsSpan(start), loop, 1);
        }

        return loop;
    }

    private static float[] TrimTail(float[] mix, double? cutOffSeconds)
    {
        float silence = SilenceBelowPeak * mix.Max();
        int audible = 1 + Array.FindLastIndex(mix, sample => Math.Abs(sample) > silence);
        float[] sound = mix[..Math.Min(audible, cutOffSeconds is double seconds ? Samples.In(seconds) : audible)];
        Samples.Fade(sound.AsSpan(^(int)(sound.Length * FadeOutShare)..), 1, 0);
        return sound;
    }
}
