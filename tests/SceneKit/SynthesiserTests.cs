/*
 * Renders scores to samples and measures the result: pitch by counting waves, shorthand and loops
 * by comparing two renderings, and the sound assets by loudness and by how their ends meet. Text
 * goes through Score.Parse and then Synthesiser.Render, which returns floats at
 * Synthesiser.SampleRate per second.
 */
namespace SketchQuest.Tests;

public sealed class SynthesiserTests
{
    private const int Second = Synthesiser.SampleRate;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "sounds");

    public static TheoryData<string> Sounds =>
        [.. Directory.GetFiles(Folder, "*.score").Select(path => Path.GetFileNameWithoutExtension(path))];

    /// <summary>
    /// A glide rises evenly in pitch, not in frequency: 440 to 880 Hz over one second gives 440 /
    /// ln 2 = 635 waves. Held for a second step it is only halfway up after one second, which gives
    /// 526.
    /// </summary>
    [Theory]
    [InlineData("A4", 440), InlineData("F#5 # sharp", 740), InlineData("Bb3", 233), InlineData(". A4", 0)]
    [InlineData("A4>A5", 635), InlineData("A4>A5 -", 526)]
    public void The_first_second_has_as_many_waves_as_the_pitch_asks(string notes, int waves)
    {
        float[] sound = Render($"step 1\nroom 0\ntrack flute\n{notes}");

        // A wave is counted where the samples rise from below zero to zero or above.
        Assert.InRange(Enumerable.Range(1, Second - 1).Count(i => sound[i - 1] < 0 && sound[i] >= 0), waves - 2, waves + 2);
    }

    /// <summary>
    /// The tap track has two steps against the bell's four, so the loop must repeat it to fill the
    /// length.
    /// </summary>
    [Fact]
    public void Shorthand_sounds_like_the_notes_written_out() => Assert.Equal(
        Render("loop\ntrack bell\nC5 E5 C5 E5\ntrack tap\nC7 . C7 ."),
        Render("loop\nup = C5 E5\ntrack bell\nup*2\ntrack tap\nC7 ."));

    [Fact]
    public void A_loop_sounds_like_the_middle_of_a_long_performance()
    {
        float[] loop = Render("loop\nstep 0.25\ntrack bell\nC5 G5");
        // The tune lasts 0.5 s, so second 3 is the start of its seventh pass, when the tails of
        // earlier notes already ring into it as they must in a loop.
        float[] middle = Render("step 0.25\ntune = C5 G5\ntrack bell\ntune*12")[(3 * Second)..(7 * Second / 2)];
        // Evens out the overall level, so that only the shape of the wave is compared.
        float scale = loop.Max() / middle.Max();

        Assert.Equal(middle.Length, loop.Length);
        Assert.InRange(loop.Zip(middle, (a, b) => Math.Abs(a - (b * scale))).Max(), 0, 0.001f);
    }

    [Fact]
    public void A_cut_ends_the_sound_on_time() => Assert.Equal(Second / 2, Render("cut 0.5\ntrack bell\nC5").Length);

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_sound_is_level_and_has_clean_ends(string name)
    {
        var score = Score.Parse(name, File.ReadAllText(Path.Combine(Folder, name + ".score")));
        float[] sound = Synthesiser.Render(score);
        // The loudest tenth of a second by root mean square; a shorter last chunk is still divided
        // by a full tenth and so reads quieter.
        double loudest = sound.Chunk(Second / 10).Max(chunk => Math.Sqrt(chunk.Sum(sample => sample * sample) / (Second / 10)));

        Assert.InRange(sound.Max(Math.Abs), 0.05, 0.51);
        Assert.InRange(loudest, 0.025, score.Loops ? 0.1 : 0.17);
        if (score.Loops)
        {
            // The jump from the last sample back to the first may be at most 1.5 times the
            // steepest step near the end, or the loop would click.
            float steepestNearby = Enumerable.Range(1, 200).Max(i => Math.Abs(sound[^i] - sound[^(i + 1)]));
            Assert.InRange(Math.Abs(sound[0] - sound[^1]), 0, 1.5 * steepestNearby);
        }
        else
        {
            Assert.InRange(Math.Abs(sound[0]) + Math.Abs(sound[^1]), 0, 0.01);
        }

        if (name.StartsWith("music_", StringComparison.Ordinal))
        {
            Assert.True(score.Loops && sound.Length >= 30 * Second, "Music loops for 30 s or more.");
        }
    }

    private static float[] Render(string text) => Synthesiser.Render(Score.Parse("test", text));
}
