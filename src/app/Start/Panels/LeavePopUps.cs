/*
 * Builds two hidden confirmation panels through one shared Compose, which lays out a heading, a
 * picture and two round buttons. Exit silences both buttons and adds its handler to the canvas,
 * whereas Quit leaves the buttons as they were made and returns a handler that is not yet on any
 * object.
 */
using static SketchQuest.App.PanelParts;

namespace SketchQuest.App;

/// <summary>The two questions whether to leave. The pictures answer them: the door goes, the green arrow plays on.</summary>
internal static class LeavePopUps
{
    private const float PictureSize = 4.2f;
    private const float ButtonSize = 220;

    public static ExitPopUpHandler Exit(SceneObject canvas)
    {
        var unfinished = Cast.Sprite("dino_triceratops", PictureSize, PictureLook.LineArt);
        var (panel, leave, stay) = Compose(canvas, "Exit", "exit-question", unfinished);
        var handler = new ExitPopUpHandler { exitPopUpPanel = panel, exitButton = leave.Silent(), closeButton = stay.Silent() };
        return canvas.Add(handler);
    }

    public static ApplicationQuitHandler Quit(SceneObject canvas)
    {
        var sleeper = Cast.Sprite("nature_moon", PictureSize, new PictureLook { EyesShut = true });
        var (panel, leave, stay) = Compose(canvas, "Quit", "quit-question", sleeper);
        return new ApplicationQuitHandler { applicationQuit = panel, yesButton = leave, noButton = stay };
    }

    /// <summary>
    /// Both buttons have the same type, so only their order in the tuple tells leaving from
    /// staying. Swapping them would still compile and would reverse the answers.
    /// </summary>
    private static (SceneObject Panel, Button Leave, Button Stay) Compose(
        SceneObject canvas, string name, string key, Sprite picture)
    {
        var (panel, card) = canvas.AddPanel($"{name} panel", new(1100, 660));
        card.AddHeading(Localized(key));
        card.AddPicture("Picture", picture, position: new(0, -55));
        return (
            panel,
            card.Add(Buttons.Round("door", position: new(-355, -70), size: ButtonSize, name: $"{name} button")),
            card.Add(Buttons.Round("play", position: new(355, -70), size: ButtonSize, name: "Stay button")));
    }
}
