/*
 * Builds the free painting scene, where nothing is compared with the model and the round has no
 * end of its own. PixelColoring paints the board and keeps the strokes for the undo and redo
 * buttons, while PixelColoringGameManager passes the colour of the centred swatch to the brush
 * that both share. The painter's events drive the splashes, put the hint away and make the friend
 * cheer.
 */
using QuorvinBase.GameTemplates.PixelColoring;
using SkiaSharp;

namespace SketchQuest.Games;

/// <summary>A mosaic board to fill with anything, and a small picture beside it for an idea.</summary>
public sealed class PixelPaintGame : GameScene
{
    private const float SwatchSize = 150;
    private const float SwatchPitch = SwatchSize + 6;
    /// <summary>
    /// Panels count from zero, so this is the fifth swatch.
    /// </summary>
    private const int FirstSwatch = 4;

    // Seven swatches show at a time, so that the tray keeps inside the middle of every screen shape.
    private const int SwatchesInView = 7;
    private const float TrayRim = 12;
    private const float TrayAlpha = 0.55f;
    private const float ModelSize = 2.7f;

    // A stroke across this many cells is something made, and the friend cheers it.
    private const int CheeredCells = 4;

    public override Collage Tile => Collage.On(PixelBoard.Studio)
        .With("PixelColoring/frame", 0, 0, size: 0.96f)
        .With(canvas => PixelPicture.All[1].Draw(canvas, new SKRect(-0.38f, -0.4f, 0.38f, 0.36f)))
        .With("colouring/paintbrush", 0.26f, -0.22f, size: 0.44f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Of(PixelBoard.Studio));
        // The cells keep below the banner's band at the top, and the frame above the palette.
        var board = new PixelBoard(root, new(0, 0.5f), scale: 1.3f, hasEveryCell: true);
        var painter = board.Canvas.Add(
            new PixelColoring { _paintManager = board.Surface, _brushSprite = board.Tip, _colorCollider = board.Collider });
        root.AddSprite("Model", Art.Sprite("PixelColoring/frame", ModelSize)).At(6, 1.9f).Turned(-5)
            .AddSprite("Picture", Rng.Pick(PixelPicture.All).ToSprite().Sized(ModelSize * 0.76f), order: 1);
        var friend = root.Add(Cast.Standing(Cast.Pick(1, Category.Animal)[0], size: 3.2f));
        friend.Object.At(-6, -2.1f);

        var canvas = root.Add(Hud.Canvas());
        // The strip is added while the initializer runs, so it exists before the manager that
        // searches it.
        canvas.Add(new PixelColoringGameManager { _paintManager = board.Surface, _colorPalette = canvas.Add(PaletteStrip()) });
        canvas.Add(Buttons.Round("undo", Anchor.Center, new(560, -60))).Clicked += painter.Undo;
        canvas.Add(Buttons.Round("redo", Anchor.Center, new(560, -230))).Clicked += painter.Redo;
        // Cells 52 and 57 are columns 2 and 7 of row 5, counted from zero at the bottom left, so
        // the hand shows a level stroke. PlaceOf needs the painter's first frame to have run,
        // hence the lambda.
        var hand = root.Add(Hand.Traces(() => [painter.PlaceOf(52), painter.PlaceOf(57)]));

        var lastCell = Vector3.Zero;
        painter.OnCellPainted += PixelBoard.Splash;
        // Remembers the latest cell, so that the sparkle at the end of a stroke appears where the
        // paint last went.
        painter.OnCellPainted += cell => (hand.Enabled, lastCell) = (false, cell);
        painter.OnStrokeEnded += cells =>
        {
            // The count is of different cells, since a step holds each cell once. Going back and
            // forth over three cells earns no cheer.
            if (cells < CheeredCells) return;
            friend.Cheer();
            Effects.Sparkle(lastCell);
            Sounds.Sparkle.Play();
        };
        // The template builds the list, so it can be looked up only after the strip is on the
        // canvas.
        canvas.FindBelow<SnapList>(includeInactive: true)!.PanelChanged += friend.Cheer;
    }

    private static ObjectTemplate PaletteStrip() => new("Palette", self =>
    {
        // 7 * 156 = 1092, and the tray adds its rim of 12 on each side to make 1116.
        const float width = SwatchesInView * SwatchPitch;
        self.AsUI(Anchor.Bottom, new(0, 90), new(width, SwatchSize));
        self.Add(Panels.Tile("Tray", new(width + 2 * TrayRim, SwatchSize + 2 * TrayRim), tint: Color.White.WithAlpha(TrayAlpha)));
        // The halo is a sibling of the view and not part of its content, so it keeps to the middle
        // while the swatches move.
        self.AddUI("Halo", Anchor.Center, size: new(SwatchSize + 36)).Add(new Image(Art.Sprite("colouring/halo")));
        var view = self.AddUI("View");
        view.Add<Clip>();
        var content = view.AddUI("Content");
        // PixelColoringGameManager reads an image and a button from each child of the content, so
        // nothing else may be added there.
        foreach (var color in Paints.Colors.Append(Palette.Ink))
        {
            content.AddUI("Swatch", Anchor.Center, size: new(SwatchSize)).AddBlob(color).AddButton();
        }

        view.Add(new SnapList { Content = content.UIRect, Pitch = SwatchPitch, OffCenterScale = 0.82f })
            .JumpToPanel(FirstSwatch);
    });
}
