/*
 * Checks the order and timing of scene switches and loading transitions, measured in game time
 * from the request. A transition covers the screen, work happens behind it, and then the screen is
 * revealed. WaitForTouch lets a transition run out before results are read, and the tests with
 * pixels rely on an empty scene being black.
 */
using SketchQuest.App;
using SketchQuest.Shell;

namespace SketchQuest.Tests;

public sealed class SceneSwitchTests : ShellTest
{
    private const int EmptyScene = 99;

    [Fact]
    public void A_switch_covers_the_screen_runs_its_action_loads_and_reveals()
    {
        // The scene loads itself again under the same number: the first time it builds the start
        // scene, which brings the hub, and after that it stays empty.
        Launch(options: new() { FirstScene = new Scene(EmptyScene, "Start, then empty", ComposeOnce) });
        List<string> story = [];
        var start = Time.Game;
        Stage.SceneLoaded += _ => Note("loaded");

        Hub.SwitchScene(EmptyScene, behindLoading: () => Note("behind"), afterReveal: () => Note("revealed"));
        App.WaitForTouch();

        // Covering takes 0.5 s, the load comes 0.5 s later and the reveal ends after another 0.5
        // s.
        Assert.Equal(["behind 0.5", "loaded 1.0", "revealed 1.5"], story);

        static void ComposeOnce(SceneObject root)
        {
            if (Hub is null) StartScene.Compose(root);
        }

        void Note(string what) => story.Add(FormattableString.Invariant($"{what} {Time.Game - start:0.0}"));
    }

    [Fact]
    public void A_reveal_asked_for_with_the_close_waits_until_the_screen_is_covered()
    {
        Launch();
        List<string> revealed = [];
        // The second round shows that the first left no state behind that would shorten or repeat
        // the reveal.
        for (var round = 0; round < 2; round++)
        {
            var start = Time.Game;
            Hub.ShowLoadingTransition(LoadingTransitionType.DefaultTransition);
            // Asked for in the same frame as the close, the callback must not run before the cover
            // and the reveal, half a second each, are over.
            Hub.StopLoadingTransition(() => revealed.Add(FormattableString.Invariant($"{Time.Game - start:0.0}")));
            App.WaitForTouch();
        }

        Assert.Equal(["1.0", "1.0"], revealed);
    }

    [Fact]
    public void Every_transition_hides_the_whole_of_the_widest_screen_and_leaves_nothing_behind()
    {
        Launch(options: new() { Size = new(840, 360) });
        Assert.All(Enum.GetValues<LoadingTransitionType>(), type =>
        {
            Hub.ShowLoadingTransition(type);
            App.Wait(seconds: 0.5f);
            // The scene behind is black, so a single black pixel means a gap in the cover.
            Assert.DoesNotContain(new Color32(0, 0, 0), App.Screenshot().GetPixels());

            Hub.StopLoadingTransition();
            App.WaitForTouch();
            Assert.Equal([new Color32(0, 0, 0)], App.Screenshot().GetPixels().Distinct());
        });
    }

    [Fact]
    public void A_panel_that_leaves_behind_a_closed_transition_does_not_free_the_back_key()
    {
        Launch();
        var backs = 0;
        SystemBackHandler.SetCurrentScene(SystemBackHandler.Scenes.Game, () => backs++);
        // The button's action closes a transition while its own panel is about to leave, so two
        // things hold back touch at once.
        Hub.ShowPopUpWithSingleButton("", "", "Go", () => Hub.ShowLoadingTransition(LoadingTransitionType.FadeTransition));
        App.Tap("Positive button");
        App.Wait(seconds: 2);

        // The panel is long gone, but the transition still covers the screen and must go on
        // blocking the key.
        App.PressBack();
        Hub.RevealScene();
        App.WaitForTouch();

        // Checked after the reveal, so a press that was stored and delivered late would be counted
        // too.
        Assert.Equal(0, backs);
    }
}
