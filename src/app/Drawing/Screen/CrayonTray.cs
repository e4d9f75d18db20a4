using SpriteColoring;

namespace SketchQuest.App;

/// <summary>
/// The look of the palette: two columns of crayons on a white tray, which starts beyond the right edge. There are only as
/// many colours as leave every crayon a cell big enough for a small finger, even below a banner.
/// </summary>
internal static class CrayonTray
{
    private const int Columns = 2;
    internal const float Width = 300;
    private const float Padding = 10;
    private const float HaloSize = 124;
    private const float ChosenScale = 1.18f;

    // A crayon fills its cell from corner to corner; the eraser is a round button of the least size that a finger needs.
    private const int CrayonSide = 150;
    private const float EraserSize = 120;

    public static IReadOnlyList<(string Name, Color Color)> Colors { get; } =
    [
        ("Red", Palette.Red), ("Orange", Palette.Orange), ("Yellow", Palette.Yellow), ("Green", Palette.Green),
        ("Blue", Palette.Blue), ("Purple", Palette.Purple), ("Pink", Color.Hex("#FF8FB8")), ("Brown", Color.Hex("#B9794A")),
        ("Grey", Palette.Grey),
    ];

    public static (UIRect Panel, ToggleGroup Group) AddTo(SceneObject canvas, InputController easel)
    {
        var panel = canvas.AddUI("Palette", Anchor.RightEdge, new(Width, 0), new(Width, -2 * LoadSingleGame.PaletteMargin));
        var tray = panel.Add(Panels.Tile("Tray", new(Width, 0), Anchor.Down(0.5f)));
        var group = tray.AddUI("Crayons", Anchor.Stretch, new(Width, 0), new(-2 * Padding)).Add<ToggleGroup>();

        List<(string Name, Sprite Face)> entries =
        [
            ("Eraser", Buttons.Face("eraser", size: EraserSize)),
            .. Enum.GetValues<GradientType>().Select(gradient => (gradient.ToString(), Crayons.Of(CrayonSide, easel.ColorsOf(gradient)))),
            .. Colors.Select(plain => (plain.Name, Crayons.Of(CrayonSide, plain.Color))),
        ];
        var cell = new Vector2(1f / Columns, 1 / MathF.Ceiling((float)entries.Count / Columns));
        foreach (var (i, (name, face)) in entries.Index())
        {
            var corner = new Vector2(i % Columns * cell.X, 1 - (i / Columns + 1) * cell.Y);
            AddEntry(group.Object.AddUI(name, new Anchor(corner, corner + cell)), face);
        }

        return (panel.UIRect, group);
    }

    // The screen shows the first child on every entry but the chosen one, which has its glow instead.
    private static void AddEntry(SceneObject entry, Sprite face)
    {
        var disc = Art.Sprite("fx/dot", HaloSize / Sprite.DefaultPixelsPerUnit);
        entry.Add(new Image { Color = Color.Clear });
        var halo = entry.AddUI("Halo", Anchor.Center, size: new(HaloSize)).Add(new Image(disc));
        var crayon = entry.AddPicture("Crayon", face);
        var glow = halo.Object.AddUI("Glow").Add(new Image(disc) { Color = Palette.Cream }).Object.Hidden();
        var toggle = entry.Add(new Toggle { OnMark = glow });
        toggle.Pressed += () => Sounds.ItemPick.PlayVaried();
        toggle.Changed += isOn => crayon.Transform.TweenScale(isOn ? ChosenScale : 1, seconds: 0.3f).Eased(Ease.OutBack);
    }
}
