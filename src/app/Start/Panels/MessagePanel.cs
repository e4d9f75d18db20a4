/*
 * Builds a hidden dialog whose title, message and button texts start empty, and returns a handler
 * that holds them so that they can be filled for each message.
 */
namespace SketchQuest.App;

/// <summary>The message dialog: a title, a few lines and up to two buttons.</summary>
internal static class MessagePanel
{
    public static PopUpDialogHandler Compose(SceneObject canvas)
    {
        var (panel, card) = canvas.AddPanel("Message panel", new(1080, 600));
        card.AddPicture("Owl", Cast.Sprite("birds_owl", 2.8f), Anchor.TopLeft, new(40, -10)).Object.Turned(10);
        // The row centres the buttons that are showing, so a message with a single button needs no
        // layout of its own.
        var buttons = card.AddRow("Buttons", y: -170, spacing: 40);
        return new PopUpDialogHandler
        {
            popUpDailog = panel,
            titleField = card.AddHeading(""),
            messageField = card.Add(Panels.Label("", new(880, 190), position: new(0, 15), size: 54)),
            negativeBtn = buttons.Add(Panels.Pill("Negative button", "", Palette.Pink)),
            positiveBtn = buttons.Add(Panels.Pill("Positive button", "", Palette.Green)),
        };
    }
}
