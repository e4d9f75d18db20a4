/*
 * Puts a colouring board beside a column of buttons that drive it through ColoringTest, and plays
 * through filling and brushing. Play finds the buttons by the names that Compose gives them, and
 * reads the result back as colours on the screen. The board comes first in Compose, because the
 * test component needs it.
 */
using SketchQuest.Engines.RegionColoring;

namespace SketchQuest.Workbench.Tools;

/// <summary>The single-sprite engine under its test panel: three colours, a pattern and the two tools.</summary>
public sealed class ColoringTestScene() : ToolScene("ColoringTest")
{
    public override void Play(AppDriver app)
    {
        // Both points are turned into places on the screen once, so that taps, strokes and colour
        // checks hit the same spots.
        var (sky, ground) = (app.PlaceOf(new Vector2(-1.5f, 4.6f)), app.PlaceOf(new Vector2(0, -4.6f)));
        app.Tap("Green");
        app.Tap(ground);
        app.Tap("Texture");
        app.Tap(sky);
        // Fills take time to spread, so the colours are read only when none is active.
        app.WaitUntil(() => app.Find<ColoringManager>().ActiveFills == 0);
        // A patterned fill has no single colour to compare with, so the sky only has to be white
        // no longer.
        app.Expect(app.ColorAt(ground) == new Color32(0, 255, 0) && app.ColorAt(sky) != (Color32)Color.White, "both fills");

        app.Tap("Blue");
        app.Tap("Brush");
        // The stroke starts in the ground and ends in the sky, across a line of the drawing; blue
        // may appear only where it began.
        app.Drag(ground, sky);
        app.Expect(app.ColorAt(ground) == new Color32(0, 0, 255), "a stroke where it began");
        app.Expect(app.ColorAt(sky) != new Color32(0, 0, 255), "no paint across a line");
    }

    protected override void Compose(SceneObject root)
    {
        root.AddCamera(Palette.Sky);
        var board = root.Add(PaintBoard.Of(ColouringPage.WithScenery("dino_rex")));
        board.CurrentBrushData.PatternTexture = Paints.Rainbow;
        var test = root.Add(new ColoringTest { ColoringManager = board });

        var panel = root.Add(Hud.Canvas()).AddUI("Panel", Anchor.Right, new(-125, 0), new(230, Screen.Height));
        panel.Add(new ColumnLayout { Spacing = 20 });
        // The number picks the paint, not the button's shade: Play counts on 1 giving pure green
        // and 2 giving pure blue.
        AddControl("Red", Palette.Red, () => test.ChangeColor(0));
        AddControl("Green", Palette.Green, () => test.ChangeColor(1));
        AddControl("Blue", Palette.Blue, () => test.ChangeColor(2));
        AddControl("Texture", Palette.Purple, test.UseTexture);
        AddControl("Brush", Palette.Grey, () => test.ChangeBrush(0));
        AddControl("Bucket", Palette.Grey, () => test.ChangeBrush(1));

        void AddControl(string name, Color color, Action action) =>
            panel.Add(Panels.Pill(name, name, color, width: 230)).Clicked += action;
    }
}
