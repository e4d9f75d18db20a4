using QuorvinBase.GameTemplates.PixelColoring;
using SkiaSharp;

namespace SketchQuest.Games;

/// <summary>A mosaic board to fill with anything, and a small picture beside it for an idea.</summary>
public sealed class PixelPaintGame : GameScene
{
    private const float SwatchSize = 150;
    private const int FirstSwatch = 4;
    private const float ModelSize = 2.7f;

    public override Collage Tile => Collage.On("backdrops/toys")
        .With("PixelColoring/frame", 0, 0, size: 0.96f)
        .With(canvas => PixelPicture.All[1].Draw(canvas, new SKRect(-0.38f, -0.4f, 0.38f, 0.36f)))
        .With("colouring/paintbrush", 0.26f, -0.22f, size: 0.44f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Toys());
        var board = new PixelBoard(root, new(0, 0.55f), scale: 1.38f, hasEveryCell: true);
        var painter = board.Canvas.Add(
            new PixelColoring { _paintManager = board.Surface, _brushSprite = board.Tip, _colorCollider = board.Collider });
        root.AddSprite("Model", Art.Sprite("PixelColoring/frame", ModelSize)).At(6, 1.9f).Turned(-5)
            .AddSprite("Picture", Rng.Pick(PixelPicture.All).ToSprite().Sized(ModelSize * 0.76f), order: 1);
        var friend = root.Add(Cast.Standing(Cast.Pick(1, Category.Animal)[0], size: 3.2f));
        friend.Object.At(-6, -2.1f);

        var canvas = root.Add(Hud.Canvas());
        canvas.Add(new PixelColoringGameManager { _paintManager = board.Surface, _colorPalette = canvas.Add(PaletteStrip()) });
        canvas.Add(Buttons.Round("undo", Anchor.Center, new(560, -60))).Clicked += painter.Undo;
        canvas.Add(Buttons.Round("redo", Anchor.Center, new(560, -230))).Clicked += painter.Redo;
        var hand = root.Add(Hand.Traces(() => [painter.PlaceOf(52), painter.PlaceOf(57)]));

        painter.OnCellPainted += PixelBoard.Splash;
        painter.OnCellPainted += _ => hand.Enabled = false;
        canvas.FindBelow<SnapList>(includeInactive: true)!.PanelChanged += friend.Cheer;
    }

    private static ObjectTemplate PaletteStrip() => new("Palette", self =>
    {
        self.AsUI(Anchor.BottomEdge, new(0, 92), new(0, SwatchSize));
        self.AddUI("Halo", Anchor.Center, size: new(SwatchSize + 36)).Add(new Image(Art.Sprite("colouring/halo")));
        var content = self.AddUI("Content");
        foreach (var color in Paints.Colors.Append(Palette.Ink))
        {
            content.AddUI("Swatch", Anchor.Center, size: new(SwatchSize)).AddBlob(color).AddButton();
        }

        self.Add(new SnapList { Content = content.UIRect, Pitch = SwatchSize + 6, OffCenterScale = 0.82f })
            .JumpToPanel(FirstSwatch);
    });
}
