/*
 * Sets up an easel with a paintable board, a paint box that changes the board's brush, and a tick
 * that ends the game. When the finger is lifted, the board's mask index goes into a set, which the
 * hand's hints read too. The fifth new region shows the tick; the rest of the picture need not be
 * painted.
 */
using SketchQuest.Engines.RegionColoring;

namespace SketchQuest.Games;

/// <summary>Paint a picture on the easel. Each new region earns a star, and with all of them comes the tick.</summary>
public sealed class ColouringBoardGame : GameScene
{
    private const int Stars = 5;
    private const int Pots = 8;
    private const float EaselScale = 0.82f;
    private const float PotPitch = 140;
    private const float BoxInset = 172;

    // The middle of the board on the drawing of the easel.
    private static readonly Vector2 boardPlace = new(0, 0.3f);

    public override Collage Tile => Collage.On("backdrops/meadow")
        .With("ColouringBoard/easel", 0, -0.02f, size: 0.92f)
        .With("animal_cat", 0, 0, size: 0.62f)
        .With("colouring/paintbrush", 0.3f, -0.2f, size: 0.56f, angle: 28);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Meadow());
        var easel = root.AddSprite("Easel", Art.Sprite("ColouringBoard/easel"), order: -1).At(-0.7f, -0.15f).Scaled(EaselScale);
        var board = easel.Add(PaintBoard.Of(ColouringPage.WithScenery(Cast.Pick(1)[0])));
        board.Object.At(boardPlace);

        var stars = root.Add(Hud.StarRow(Stars));
        var canvas = root.Add(Hud.Canvas());
        AddPaintBox(canvas, board);
        var done = canvas.Add(Buttons.Round("yes", Anchor.BottomLeft, new(Buttons.CornerInset), size: 180));
        done.Object.Hidden();

        HashSet<int> painted = [];
        // The hand points at the board before the first region, at the tick after the fifth, and
        // nowhere in between.
        root.Add(Hand.Taps(() => painted.Count == 0 ? board.Transform : painted.Count >= Stars ? done.Transform : null));
        board.OnPointerDownEvent += root.Add(new PaintFeedback(board)).Press;
        board.OnPointerUpEvent += () =>
        {
            // Add comes last, so a full count or a negative index leaves the set as it was. It
            // returns false for a region painted before, which therefore earns no second star.
            if (painted.Count == Stars || board.GetMaskIndex() < 0 || !painted.Add(board.GetMaskIndex())) return;
            stars.IncreaseProgress();
            if (painted.Count < Stars) return;
            done.Object.SetActive(true);
            Effects.Sparkle(done.Transform.Position);
        };
        done.Clicked += () =>
        {
            canvas.Hidden();
            game.EndGame();
        };
    }

    private static void AddPaintBox(SceneObject canvas, ColoringManager board)
    {
        // Beside the easel, at the right of the middle, however wide the screen.
        var beside = new Vector2(-BoxInset - Playfield.MiddleInset, 0);
        var box = canvas.Add(Panels.Tile("Paint box", new(316, 790), Anchor.Right, beside, Palette.Cream));
        Swatches.LightChosen([.. Paints.Colors.Take(Pots).Select(AddPot)]);

        var bucket = box.Add(Swatches.Tool("Bucket tool", "bucket", Anchor.Bottom, new(-PotPitch / 2, 110)));
        var brush = box.Add(Swatches.Tool("Brush tool", "brush", Anchor.Bottom, new(PotPitch / 2, 110)));
        // The tool and the colour are separate settings on the board, so changing one keeps the
        // other.
        bucket.Clicked += () => board.IsBucketColoring = true;
        brush.Clicked += () => board.IsBucketColoring = false;
        Swatches.LightChosen(bucket, brush);

        Button AddPot(Color color, int index)
        {
            // Two columns at -70 and 70, filled row by row. Whole-number division gives the row:
            // pot 5 is in column 1 and row 2, so it stands at (70, -378).
            var place = new Vector2(index % 2 - 0.5f, -(index / 2) - 0.7f) * PotPitch;
            var pot = box.Add(Swatches.Choice($"Pot {index}", Anchor.Top, place, face => face.AddBlob(color)));
            pot.Clicked += () => board.CurrentBrushData.BrushColor = color;
            return pot;
        }
    }
}
