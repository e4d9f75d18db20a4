/*
 * Builds the controls for one colouring engine as a template and hands their parts to a
 * ColoringGameManager. The tools stand on a canvas at the left, while a panel at the right holds
 * three tabs and three lists of paints, laid in the same place over the tray. The lists snap, so
 * that a swatch comes to rest in the middle, over the halo. ColouringBookGame reads the two public
 * widths to fit the book between tools and paints.
 */
using SketchQuest.Engines.RegionColoring;

namespace SketchQuest.Games;

/// <summary>The tools down the left of the colouring book, and the sliding panel of paints down its right.</summary>
internal static class BookControls
{
    /// <summary>How far the panel of paints reaches in from the right edge, in pixels.</summary>
    public const float PanelWidth = 340;

    /// <summary>How far the column of tools reaches in from the left edge, in pixels.</summary>
    public const float ToolsWidth = Buttons.CornerInset + ToolSize / 2;

    // Larger than the kit's choices, so that a tool's face is well over the least a finger needs.
    private const float ToolSize = 150;

    private const float TrayWidth = 186;
    private const float TrayHeight = 1020;
    private const float TrayRim = 18;
    private const float SwatchSize = 150;
    /// <summary>
    /// A centred swatch reaches 75 from its middle and a resting neighbour 150 * 0.82 / 2 = 61.5,
    /// together 136.5, so this pitch just keeps them apart.
    /// </summary>
    private const float SwatchPitch = 138;
    private const float RestingSwatch = 0.82f;
    private const float TabPitch = 170;
    private const int FirstSwatch = 3;

    /// <summary>
    /// Needs at least two glitters and one pattern, since the tabs take their faces from
    /// Glitters[^2] and Patterns[0].
    /// </summary>
    public static ObjectTemplate<ColoringGameManager> For(ColoringMultipleSprites engine) => ObjectTemplate.Of("Controls", self =>
    {
        var canvas = self.Add(Hud.Canvas());
        var panel = canvas.AddUI("Panel", Anchor.Right, size: new(PanelWidth, TrayHeight), pivot: new(1, 0.5f));
        var tray = panel.Add(Panels.Tile("Tray", new(TrayWidth, TrayHeight), Anchor.Right, TrayPlace, Palette.Cream));
        tray.AddUI("Chosen", Anchor.Center, size: new(TrayWidth)).Add(new Image(Art.Sprite("colouring/halo")));

        var bucket = canvas.Add(Swatches.Tool("Bucket tool", "bucket", Anchor.TopLeft, Slot(-345), ToolSize));
        // Switched on here to agree with the engine, which the book starts with IsBucketColoring
        // on.
        bucket.Object.Get<Image>().Enabled = true;
        return self.Add(new ColoringGameManager
        {
            _coloringManger = engine,
            _colorPalette = AddPalette(panel, "Colours", Paints.Colors.Select(color => (color, Texture.White))),
            _glitterPalette = AddPalette(panel, "Glitters", Paints.Glitters.Select(tile => (Color.White, tile))),
            _patternPalette = AddPalette(panel, "Patterns", Paints.Patterns.Select(tile => (Color.White, tile))),
            _bucketTool = bucket,
            _brushTool = canvas.Add(Swatches.Tool("Brush tool", "brush", Anchor.TopLeft, Slot(-520), ToolSize)),
            _undoButton = canvas.Add(Buttons.Round("undo", Anchor.TopLeft, Slot(-715), ToolSize)),
            _redoButton = canvas.Add(Buttons.Round("redo", Anchor.TopLeft, Slot(-880), ToolSize)),
            _colorButton = panel.Add(Tab("Colour tab", TabPitch, Paints.Rainbow)),
            _glitterButton = panel.Add(Tab("Glitter tab", 0, Paints.Glitters[^2])),
            _patterButton = panel.Add(Tab("Pattern tab", -TabPitch, Paints.Patterns[0])),
        });
    });

    /// <summary>
    /// Half the tray and 8 pixels more, which is 101 pixels in from the right edge. The lists use
    /// the same point, so they stay over the tray.
    /// </summary>
    private static Vector2 TrayPlace => new(-TrayWidth / 2 - 8, 0);

    private static Vector2 Slot(float y) => new(Buttons.CornerInset, y);

    private static ObjectTemplate<Button> Tab(string name, float y, Texture face) =>
        Swatches.Choice(name, Anchor.Left, new(ToolSize / 2 + 6, y), self => self.AddBlob(Color.White, face), ToolSize);

    /// <summary>
    /// A plain colour comes with a white texture, and a tile with the colour white, so one kind of
    /// swatch serves all three lists.
    /// </summary>
    private static SceneObject AddPalette(SceneObject panel, string name, IEnumerable<(Color Color, Texture Tile)> paints)
    {
        var view = panel.AddUI(name, Anchor.Right, TrayPlace, new(TrayWidth, TrayHeight - 2 * TrayRim));
        var content = view.AddUI("Content");
        foreach (var (color, tile) in paints)
        {
            content.AddUI("Swatch", Anchor.Center, size: new(SwatchSize)).AddBlob(color, tile).Add<Button>();
        }

        view.Add<Clip>();
        var list = view.Add(new SnapList
        {
            Content = content.UIRect,
            Axis = Axis.Vertical,
            Pitch = SwatchPitch,
            OffCenterScale = RestingSwatch,
        });
        list.JumpToPanel(FirstSwatch);
        // Hooked up after the jump, so that an event raised during the jump makes no sound.
        list.PanelCentered += (_, _) => Sounds.Bubble.PlayVaried();
        return view;
    }
}
