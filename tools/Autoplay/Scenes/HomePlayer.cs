/*
 * Plays the home scene in a single pass: snow, then the settings behind their age gate, then the
 * play button, whose arrival at the selection scene ends the run.
 */
using SketchQuest.Shell;

namespace SketchQuest.Autoplay;

/// <summary>Lets it snow, opens the settings as a parent, and presses play.</summary>
public sealed class HomePlayer() : Player(EntryKind.Scene, "home")
{
    public override void Open(AppDriver app) => app.GoHome();

    public override void Play(AppDriver app)
    {
        app.Tap("Snow button");
        app.Tap("dino_rex");
        app.Wait(0.5f);
        app.Expect(Stage.Find<ChristmasSnowObject>() is not null, "snow");
        app.Shot("snow");

        app.Tap("Settings button");
        app.AnswerGate(age: 35);
        // Waits for free touch as well as the panel, so that back is not pressed while input is
        // blocked.
        app.WaitUntil(() => app.IsShowing("Settings panel") && app.IsTouchFree);
        app.PressBack();

        app.Tap("Play button");
        app.WaitFor(GameScenes.SelectionScene);
    }
}
