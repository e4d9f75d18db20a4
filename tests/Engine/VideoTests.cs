/*
 * Checks the video player against a three-frame film that the constructor writes into the app's
 * data folder for each test. Lit reads the bottom and top of the current picture, which tells the
 * three frames apart, and ends counts how often the end was reached.
 */
using SketchQuest.Workbench;

namespace SketchQuest.Tests;

public sealed class VideoTests : IDisposable
{
    private readonly AppDriver app = TestApp.Bare();
    private readonly string path;
    private readonly VideoPlayer video;
    private int ends;

    // Three thirds of a second: black, then a white top half, then all white.
    public VideoTests()
    {
        path = Path.Combine(app.DataFolder, "film.webp");
        using var film = new WebpVideoWriter(framesPerSecond: 3);
        foreach (var blackRows in (int[])[32, 16, 0])
        {
            // Rows count from the bottom, so 16 black rows leave the upper half white.
            var pixels = Enumerable.Range(0, 32 * 32).Select(i => (Color32)(i / 32 < blackRows ? Color.Black : Color.White));
            film.Add([.. pixels], width: 32);
        }

        film.Save(path);
        video = Stage.Root.Add(new VideoPlayer { Url = $"file://{path}" });
        video.EndReached += _ => ends++;
    }

    private (bool Bottom, bool Top) Lit => (video.Texture!.GetPixels()[0].R > 128, video.Texture.GetPixels()[^1].R > 128);

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_video_waits_on_its_first_frame_then_shows_each_upright_and_on_time()
    {
        video.Prepare();
        app.Wait(2);
        Assert.Equal((false, false), Lit);

        video.Play();
        app.Wait(0.5f);
        Assert.Equal((false, true), Lit);
        // At 0.95 seconds the third frame still shows; the end comes at 1.
        app.Wait(0.45f);
        Assert.Equal(((true, true), 0), (Lit, ends));
        app.Wait(2);
        Assert.Equal((1, false), (ends, video.IsPlaying));
    }

    [Fact]
    public void Another_video_can_be_started_from_the_end_of_one()
    {
        // Runs after the counting handler. The first end comes at 1 second and the second at 2, so
        // at 2.5 a third showing is under way.
        video.EndReached += _ =>
        {
            video.Url = path;
            video.Play();
        };
        video.Play();

        app.Wait(2.5f);

        Assert.Equal((2, true), (ends, video.IsPlaying));
    }

    [Theory]
    [InlineData(null), InlineData(""), InlineData("RIFF....WEBP and no more"), InlineData("not a video of any kind")]
    public void A_missing_or_damaged_file_is_reported_once(string? content)
    {
        // Null stands for a file that is missing altogether.
        File.Delete(path);
        if (content is not null) File.WriteAllText(path, content);
        var failures = 0;
        video.Failed += _ => failures++;

        video.Play();
        app.Wait(1);

        Assert.Equal((1, 0, false), (failures, ends, video.IsPlaying));
    }
}
