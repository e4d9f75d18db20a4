/*
 * Adds a column of brush buttons to the drawing screen and tests the brushes through them. Open
 * ties each button to a DemoUI method, and Play taps the buttons by name and judges each brush by
 * the share of the part's pixels that hold paint.
 */
using SketchQuest.App;
using SpriteColoring;

namespace SketchQuest.Workbench;

/// <summary>The drawing screen with a button for every kind of brush.</summary>
public sealed class BrushPanel() : Player(EntryKind.Tool, "brush_panel")
{
    private const string PictureId = "underwater_whale";
    private const float RowHeight = 80;

    public override void Open(AppDriver app)
    {
        app.OpenPicture(PictureId);
        var demo = app.Find<DemoUI>();
        var canvas = Stage.Root.Add(Hud.Canvas("Brushes", order: 1));
        Action[] actions = [demo.Stroke, demo.Marker, demo.Spray, demo.Pattern, demo.Mirror, demo.Fill, demo.Eraser, demo.Color];
        foreach (var (i, action) in actions.Index())
        {
            // The method's name becomes the button's, so Stroke gives "Stroke brush", the name
            // that Dab taps. Renaming a method breaks Play.
            var name = action.Method.Name;
            // Rows go down by 80 from -270, so the eighth button is at -830.
            var button = canvas.Add(Panels.Pill($"{name} brush", name, Palette.Blue, Anchor.TopLeft, new(130, -270 - i * RowHeight), 320));
            button.Object.Scaled(0.7f);
            button.Clicked += action;
        }
    }

    public override void Play(AppDriver app)
    {
        var part = app.WaitForPart();
        foreach (var (i, brush) in new[] { "Stroke", "Marker", "Spray", "Pattern", "Mirror" }.Index())
        {
            var before = PaintedShare(part);
            // Offsets run from -260 to 260 in steps of 130, so each brush gets a fresh strip and
            // can raise the share.
            Dab(app, brush, x: (i - 2) * 130);
            app.Expect(PaintedShare(part) > before, $"the {brush} to add paint");
        }

        app.Shot("middle");
        app.Tap("Color brush");
        Dab(app, "Fill", x: 0);
        app.Expect(PaintedShare(part) == 1, "the fill to cover the part");
        // Needs the full cover from the fill, against which the erased strip shows as a share
        // below 1.
        Dab(app, "Eraser", x: 0);
        app.Expect(PaintedShare(part) is > 0.5 and < 1, "the eraser to rub some out");
    }

    private static void Dab(AppDriver app, string brush, float x)
    {
        app.Tap($"{brush} brush");
        app.Drag(Screen.Size / 2 + new Vector2(x, 120), Screen.Size / 2 + new Vector2(x, -120));
    }

    /// <summary>
    /// Any alpha above zero counts as painted, however faint.
    /// </summary>
    private static double PaintedShare(Paintable part) => part.Buffer.GetPixels().Average(pixel => pixel.A > 0 ? 1 : 0);
}
