/*
 * Shows one localization key as a column of rows, each a language with its text, under a drop-down
 * of keys. Compose builds the empty rows container, the drop-down and the templates, and hands
 * them to LocalizationTest, which fills them. Play picks a key and reads the labels back from the
 * rows.
 */
using SketchQuest.Shell;

namespace SketchQuest.Workbench.Tools;

/// <summary>For translators: pick a key, and see it in all languages at once.</summary>
public sealed class LocalizationPreview() : ToolScene("localization_preview")
{
    public override void Play(AppDriver app)
    {
        app.Tap("Keys");
        app.Shot("keys");
        app.Tap("no-internet-connection");
        app.Wait(1);
        var texts = app.Find("Rows").FindAllBelow<Label>().Select(label => label.Text).ToList();
        // Eight rows with two labels each make 16 texts. Two languages with the same text, as when
        // one falls back to another, would lower the count.
        app.Expect(texts.Distinct().Count() == 16, "eight languages, each with a text of its own");
        // Index 1 is the second label of the first row, so this depends on the order of the labels
        // in Row and on English coming first.
        app.Expect(texts[1].StartsWith("No internet", StringComparison.Ordinal), "the chosen key in the first row");
    }

    protected override void Compose(SceneObject root)
    {
        root.AddCamera(Palette.Sky);
        var canvas = root.Add(Hud.Canvas());
        var rows = canvas.AddUI("Rows", Anchor.Center, new(0, -70)).Add(new ColumnLayout { Spacing = 4 }).Object;
        var keys = canvas.Add(Panels.Tile("Keys", new(700, 120), Anchor.Top, new(0, -90), Palette.Cream));
        // The list stays hidden until the drop-down is tapped, which is why Play taps "Keys"
        // before it can tap a key.
        var list = canvas.Add(Panels.Card(new(1400, 910), position: new(0, -75))).Hidden();
        list.Add(new GridLayout { CellsPerLine = 3, Spacing = 6 });

        // The caption is made ahead of the drop-down, which takes it as a part.
        var caption = keys.Add(Panels.Label("", new(640, 80)));
        root.Add(new LocalizationTest
        {
            _content = rows,
            _localizedTextTemplate = Row(),
            _dropdown = keys.Add(new Dropdown { Caption = caption, List = list, Option = Option() }),
        });
    }

    private static ObjectTemplate<Button> Option() => ObjectTemplate.Of("Option", self =>
    {
        self.AsUI(Anchor.Center, size: new(420, 84)).Add(new Image());
        self.Add(Panels.Label("", new(400, 60), size: 32));
        return self.AddButton();
    });

    /// <summary>
    /// The narrow label at the left is added before the wide one at the right, and Play reads them
    /// in that order.
    /// </summary>
    private static ObjectTemplate Row() => new("Row", self =>
    {
        self.AsUI(Anchor.Center, size: new(1380, 105)).Add(new Image());
        self.Add(Panels.Label("", new(260, 80), Anchor.Left, new(150, 0), size: 38)).Color = Palette.Purple;
        self.Add(Panels.Label("", new(1060, 95), Anchor.Right, new(-550, 0), size: 42));
    });
}
