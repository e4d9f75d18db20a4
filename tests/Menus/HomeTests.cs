/*
 * Drives the home screen through the back button and two quick taps on play, which must report a
 * single event.
 */
using SketchQuest.Shell;

namespace SketchQuest.Tests;

public sealed class HomeTests : ShellTest
{
    [Fact]
    public void Back_asks_before_quitting_and_play_leads_on_once()
    {
        Start();
        App.GoHome();

        App.PressBack();
        App.WaitUntil(() => App.IsShowing("Quit panel") && App.IsTouchFree);
        App.PressBack();

        // The place is read before the first tap, because the second tap goes to that spot without
        // looking the button up again.
        var play = App.PlaceOf(App.Find("Play button"));
        App.Tap("Play button");
        App.Tap(play);
        App.WaitFor(GameScenes.SelectionScene);
        Assert.Single(Events(), line => line.StartsWith("play_button_clicked"));
    }
}
