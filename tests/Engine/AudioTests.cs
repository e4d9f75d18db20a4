/*
 * Plays a one-second clip through a source and checks, by the app's clock and its recorded voices,
 * how long it sounds and with which settings. The constructor puts the source on a stage object,
 * and each test sets pitch, loop or volume before or during play. The voices list also shows
 * whether a call started a new voice or went on with an old one.
 */
namespace SketchQuest.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// One second's worth of samples makes the length in seconds equal to 1 divided by the pitch.
    /// </summary>
    private static readonly AudioClip second = new("second", () => new float[AudioClip.SampleRate]);

    private readonly AppDriver app = TestApp.Bare();
    private readonly AudioSource source;

    public AudioTests() => source = Stage.Root.AddChild("Speaker").Add(new AudioSource { Clip = second });

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1, 1), InlineData(2, 0.5f), InlineData(0.5f, 2)]
    public void A_clip_lasts_its_length_at_its_pitch_whatever_the_time_scale(float pitch, float seconds)
    {
        (Time.Scale, source.Pitch) = (0, pitch);
        // Time stands still for the game at scale 0, yet a pitch of 2 must still end the clip
        // after 0.5 seconds.
        source.Play();

        app.Wait(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        app.Wait(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Playing_after_a_pause_carries_on_with_the_same_voice()
    {
        source.Play();
        app.Wait(0.6f);
        source.Pause();
        app.Wait(2);
        Assert.True(Assert.Single(app.Audio.Voices).Settings.IsPaused);

        source.Play();
        // The two paused seconds do not count: 0.6 + 0.3 is 0.9 and still playing, and 0.2 more
        // passes the end.
        app.Wait(0.3f);
        Assert.True(source.IsPlaying);
        Assert.False(Assert.Single(app.Audio.Voices).Settings.IsPaused);
        app.Wait(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_play_over_the_loop_follow_a_fade_and_end_with_their_object()
    {
        source.Loop = true;
        source.Play();
        app.Wait(3);
        source.PlayOneShot(second);
        source.PlayOneShot(null);

        source.TweenVolume(0.25f, 0.2f);
        app.Wait(0.3f);
        // Two volumes mean two voices, the loop and the one-shot, so the null clip added none.
        Assert.Equal([0.25f, 0.25f], app.Audio.Voices.Select(voice => voice.Settings.Volume));

        source.Object.Destroy();
        app.Frames();
        Assert.All(app.Audio.Voices, voice => Assert.True(voice.WasStopped));
    }
}
