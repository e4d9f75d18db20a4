/*
 * Builds the colour-by-number round. A random picture supplies both the palette and the finished
 * image, and a PixelColorByNumber on the board's canvas does the painting. The rest hangs on that
 * painter's events: a painted cell splashes, a finished colour fills a star, and the finished
 * picture starts the ending.
 */
using QuorvinBase.GameTemplates.PixelColoring;
using SkiaSharp;

namespace SketchQuest.Games;

/// <summary>Sweep each colour over the cells with its number, and the mosaic turns into a friend.</summary>
public sealed class PixelNumbersGame : GameScene
{
    private const int HintCells = 6;
    private const float FriendSize = 8;
    private const float AliveDelay = 1.2f;
    private const float EndDelay = 3;

    public override Collage Tile => Collage.On(PixelBoard.Studio)
        .With("PixelColoring/frame", 0, 0, size: 0.96f)
        .With(canvas => PixelPicture.All[0].Draw(canvas, new SKRect(-0.36f, -0.37f, 0.36f, 0.35f)))
        .With("glyphs/1", -0.29f, -0.26f, size: 0.28f, angle: 10)
        .With("glyphs/2", 0.29f, -0.26f, size: 0.28f, angle: -10);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var picture = Rng.Pick(PixelPicture.All);

        root.Add(Backdrops.Of(PixelBoard.Studio));
        // The cells keep below the banner's band at the top.
        var board = new PixelBoard(root, new(0, -0.42f), scale: 1.6f, hasEveryCell: false);
        var palette = root.Add(Hud.Canvas()).Add(Swatches.Column());
        var painter = board.Canvas.Add(new PixelColorByNumber
        {
            _paintManager = board.Surface,
            _brushSprite = board.Tip,
            _colorCollider = board.Collider,
            _resultSprite = picture.ToSprite(),
            _colorNumbers = [.. picture.Colors.Select((color, index) => new PixelColorByNumber.Data(color, $"{index + 1}"))],
            _buttonPanel = palette,
            _colorButton = Swatches.Numbered(),
            _numberCanvas = board.Canvas.AddChild("Numbers")
                .Add(new Canvas { Mode = CanvasMode.World, SortingLayer = SortingLayer.Default, Order = 2 }),
            _numberText = CellNumber(),
        });
        // One star for each colour, as the painter raises OnColorComplete once when it retires a
        // swatch.
        var stars = root.Add(Hud.StarRow(painter._colorNumbers.Length));
        // The cells are read through a lambda because the painter records them only on its first
        // frame. They are kept in ascending order, so the hint takes up to six that still wait,
        // lowest row first.
        root.Add(Hand.Traces(() => painter.WaitingCells.Take(HintCells).Select(painter.PlaceOf)));

        painter.OnCellPainted += PixelBoard.Splash;
        painter.OnColorComplete += stars.IncreaseProgress;
        // The painter raises OnGameComplete at a release that finds nothing left to paint, so
        // touches stop at once. A further tap would otherwise schedule the ending again.
        painter.OnGameComplete += () => board.Collider.Enabled = false;
        painter.OnGameComplete += () => game.Invoke(ComeAlive, AliveDelay);
        painter.OnGameComplete += () => game.EndGame(EndDelay);

        void ComeAlive()
        {
            // Only the canvas is hidden. The character joins its parent, so the frame stays around
            // it.
            board.Canvas.Hidden().Parent!.Add(Cast.Character(picture.Id, FriendSize)).PlayFinal();
            Effects.Sparkle(board.Canvas.Transform.Position, scale: 3);
            Sounds.Sparkle.Play();
        }
    }

    private static ObjectTemplate<Label> CellNumber() => ObjectTemplate.Of("Number", self =>
        self.AsUI(Anchor.Center)
            .Add(new Label("", Panels.Outlined with { Size = 0.38f, OutlineWidth = 0.022f }) { TakesHits = false }));
}
