/*
 * Shows one page of the book at a time and rebuilds it when a turner is pressed. Compose places
 * the book and its buttons once; Turn then moves the bookmark, destroys the old spread and adds a
 * new one with its own engine, controls and PageKeeper. The old spread has to go first, because
 * its keeper saves the painting as it is disabled. Fit decides where the book lies, and both the
 * page and the turners follow it.
 */
using SketchQuest.Engines.RegionColoring;
using SkiaSharp;

namespace SketchQuest.Games;

/// <summary>A book with a page for every character. It keeps what was painted, and opens where it was left.</summary>
public sealed class ColouringBookGame : GameScene
{
    private const string Bookmark = "ColouringBookPage";
    private const float BookX = -0.4f;
    private const float BookScale = 0.88f;
    private const float BookSize = 11.8f;
    private const float FillSeconds = 0.7f;
    private const float BrushSize = 0.26f;
    private const float PatternScale = 0.6f;
    private const float TurnButtonSize = 130;
    private const float TurnerReach = 0.83f;

    private static readonly SKRect paintedHalf = new(-1, -1, 1, 0);

    private SceneObject? spread;

    /// <summary>
    /// The clip comes between the two dinosaurs, so it cuts the coloured one and leaves the line
    /// drawing whole.
    /// </summary>
    public override Collage Tile => Collage.On("ColouringBook/desk")
        .With("ColouringBook/book", 0, 0, size: 0.9f, angle: 6)
        .With("dino_rex", 0, 0, size: 0.7f, angle: 6, look: PictureLook.LineArt)
        .With("colouring/paintbrush", 0.3f, -0.24f, size: 0.5f, angle: 35)
        .With(canvas => canvas.ClipRect(paintedHalf))
        .With("dino_rex", 0, 0, size: 0.7f, angle: 6);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Of("ColouringBook/desk"));
        var (x, scale) = Fit();
        var book = root.AddSprite("Book", Art.Sprite("ColouringBook/book", BookSize), order: -1).At(x, 0).Scaled(scale);
        var page = Preferences.GetInt(Bookmark, Rng.Range(0, Pictures.Ids.Count));

        var canvas = root.Add(Hud.Canvas("Page turners"));
        var pixels = Screen.Height / Camera.Main.View.Height;
        // The buttons are placed in pixels from the middle of the bottom edge. At scale 0.88 the
        // reach is 11.8 * 0.88 / 2 * 0.83, about 4.3 units, or 465 pixels at 108 pixels to a unit.
        var (middle, reach) = (x * pixels, BookSize * scale / 2 * TurnerReach * pixels);
        canvas.Add(Buttons.Round("previous", Anchor.Bottom, new(middle - reach, 85), TurnButtonSize)).Clicked += () => Turn(-1);
        canvas.Add(Buttons.Round("next", Anchor.Bottom, new(middle + reach, 85), TurnButtonSize)).Clicked += () => Turn(1);
        // Builds the first page, and keeps a randomly chosen one as the bookmark.
        Turn(0);

        void Turn(int pages)
        {
            // Wraps at both ends: with 20 pages, one back from 0 gives 19 and one on from 19 gives
            // 0. A bookmark beyond the last picture is brought into range too.
            page = (int)Maths.Repeat(page + pages, Pictures.Ids.Count);
            Preferences.SetInt(Bookmark, page);
            spread?.DestroyNow();
            spread = root.Add(Spread(Pictures.Ids[page], book.Transform, scale));
        }
    }

    // On a squarish screen the book shrinks and steps left, so that it stays between the tools and the paints.
    private static (float X, float Scale) Fit()
    {
        var view = Camera.Main.View;
        var units = view.Height / Screen.Height;
        var (left, right) = (view.X + BookControls.ToolsWidth * units, view.Right - BookControls.PanelWidth * units);
        var scale = MathF.Min(BookScale, (right - left) / BookSize);
        var half = BookSize * scale / 2;
        // Clamp throws if its lower bound exceeds its upper, which rounding can cause when the
        // book fills the whole gap; hence the Max.
        return (Math.Clamp(BookX, left + half, MathF.Max(left + half, right - half)), scale);
    }

    /// <summary>A page with its own controls, since what they can undo goes with it.</summary>
    private static ObjectTemplate Spread(string id, Transform book, float scale) => new("Spread", self =>
    {
        var page = ColouringPage.WithScenery(id);
        var engine = self.AddSprite("Page", page.Regions).At(book.LocalPosition).Scaled(scale).Add(new ColoringMultipleSprites
        {
            UniqueId = "book",
            BorderTexture = page.Ink,
            IsBucketColoring = true,
            FillDuration = FillSeconds,
            CurrentBrushData = { BrushSize = BrushSize, PatternScale = new(PatternScale) },
        });
        self.Add(BookControls.For(engine));
        var keeper = self.Add(new PageKeeper(engine));
        var feedback = self.Add(new PaintFeedback(engine));
        self.Add(Hand.Taps(() => engine.Loaded && !keeper.WasTouched ? book : null));

        // The engine lays its lines on last; until then the page wears them itself.
        var ink = self.AddSprite("Ink", new Sprite(page.Ink), ColouringPage.AboveParts).At(book.LocalPosition).Scaled(scale);
        engine.OnLoadingComplete += ink.Destroy;
        engine.OnPointerDown += _ => feedback.Press();
    });
}
