/*
 * Times the way from launch to the home scene, and checks skipping the intro and carrying on when
 * a video cannot be opened. Timing rests on SecondsToHome, which launches the app and reads the
 * clock on arrival; calling it twice in one test compares a first launch with a later one.
 */
using SketchQuest.App;
using SketchQuest.Shell;

namespace SketchQuest.Tests;

public sealed class SplashTests : ShellTest
{
    [Theory]
    [InlineData("en", true), InlineData("de", false)]
    public void The_intro_plays_in_English_and_on_the_first_launch_only(string language, bool hasIntro)
    {
        // Order matters: the first call is the first launch, and the second starts again over what
        // that one left behind. Only the English first launch may take more than 5 seconds.
        Assert.Equal(hasIntro, SecondsToHome(new() { Language = language }) > 5);
        Assert.InRange(SecondsToHome(new() { Language = language }), 1, 3.5f);
    }

    [Fact]
    public void Skipping_works_only_once_the_button_has_faded_in_and_hands_over_once()
    {
        Start();
        App.Frames();
        var splash = App.Find<SplashSceneHandler>();
        var handOvers = 0;
        splash._appOpenType = SplashSceneHandler.AppOpenType.Intro;
        splash._onSplashVideoEnd += () => handOvers++;

        // The tap after 5.5 seconds comes too early and must do nothing; the one 0.8 seconds later
        // must count.
        App.Wait(5.5f);
        App.Tap("Skip button");
        Assert.Equal(0, handOvers);

        App.Wait(0.8f);
        App.Tap("Skip button");
        Assert.Equal(1, handOvers);

        App.Tap("Skip button");
        App.Wait(4);
        Assert.Equal((1, 0), (handOvers, Stage.ActiveScene!.BuildIndex));
    }

    [Theory]
    [InlineData(SplashScreen.SplashVideo), InlineData(SplashScreen.IntroVideo)]
    public void A_video_that_will_not_play_is_logged_and_the_app_goes_on(string video)
    {
        // Only the video named by the row is swapped for a missing file. The lambda calls the
        // OpenVideo of the host it was given, not the replaced one, so it does not call itself.
        Start(new()
        {
            Adjust = host => host with { OpenVideo = path => host.OpenVideo(path.EndsWith(video) ? "missing.webp" : path) },
        });

        App.WaitFor(GameScenes.HomeScene);

        Assert.True(App.HasLogged("Could not play the video"));
    }

    /// <summary>
    /// The second launch may read at most 3.5 after a first one above 5, so this relies on
    /// Time.Real starting anew with each launch.
    /// </summary>
    private float SecondsToHome(RunOptions options)
    {
        Start(options);
        App.WaitUntil(() => App.IsAt(GameScenes.HomeScene), within: 15);
        return Time.Real;
    }
}
