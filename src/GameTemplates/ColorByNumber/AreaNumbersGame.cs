/*
 * Builds one round of colour by number: it picks an animal, puts numbered markers on its areas,
 * and joins the region engine, the ColorByNumberManager and the feedback through events. The
 * manager judges the taps; this scene answers with sounds, stars and the hand. The markers are
 * made before the manager, which in OnCreate passes their positions to the engine as points. Once
 * all areas are filled, the page gives way to a living character of the same size.
 */
using QuorvinBase.GameTemplates.ColorByNumber;
using SketchQuest.Engines.RegionColoring;
using SkiaSharp;

namespace SketchQuest.Games;

/// <summary>Give every numbered area of an animal its colour, and it comes alive.</summary>
public sealed class AreaNumbersGame : GameScene
{
    private const int FewestColors = 3;
    private const int MostColors = 6;
    private const int Candidates = 12;
    private const float FrameSize = 10.6f;
    private const float PageScale = 0.88f;
    private const float MarkerSize = 0.92f;
    private const float DigitHeight = 0.62f;
    private const float AliveDelay = 0.7f;
    private const float EndDelay = 2;

    public override Collage Tile => Collage.On("backdrops/studio")
        .With("ColorByNumber/frame", 0, 0, size: 0.96f)
        .With("underwater_fish", 0, 0.06f, size: 0.72f)
        .With("glyphs/1", -0.24f, -0.27f, size: 0.3f, angle: 10)
        .With("glyphs/2", 0, -0.29f, size: 0.3f)
        .With("glyphs/3", 0.24f, -0.27f, size: 0.3f, angle: -10);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        // If none of the candidates passes, dino_rex is taken without being tested.
        var id = Cast.PickCreatures(Candidates).FirstOrDefault(IsGoodToColor, "dino_rex");
        var page = ColouringPage.Bare(id);

        root.Add(Backdrops.Studio());
        root.AddSprite("Frame", Art.Sprite("ColorByNumber/frame", FrameSize), order: -1);
        var picture = root.AddChild("Picture").Scaled(PageScale);
        var ink = picture.AddSprite("Ink", new Sprite(page.Ink), ColouringPage.AboveParts);
        var engine = picture.AddSprite("Page", page.Regions)
            .Add(new ColoringMultipleSprites { BorderTexture = page.Ink, IsBucketColoring = true, UseSpeed = true });

        var palette = root.Add(Hud.Canvas()).Add(Swatches.Column());
        var manager = picture.Add(new ColorByNumberManager
        {
            _colorData = AddMarkers(picture, page),
            _button = Swatches.Numbered(),
            _buttonParent = palette,
        });
        var stars = root.Add(Hud.StarRow(manager._colorData.Length));
        var hand = root.Add(Hand.Taps(() => manager.NextMove?.Transform));

        // Until the engine has built its page, this ink shows the lines.
        engine.OnLoadingComplete += ink.Destroy;
        manager.OnCorrectColor += root.Add(new PaintFeedback(engine)).Press;
        manager.OnIncorrectColor += () => Sounds.Wrong.Play();
        manager.OnIncorrectColor += () => manager.NextMove?.Transform.Wobble();
        manager.OnColorComplete += stars.IncreaseProgress;
        manager.OnColorComplete += () => game.Invoke(hand.ShowSoon, AliveDelay);
        // Both delays run from the same moment, so the animal has 2 - 0.7 = 1.3 seconds before the
        // end. AliveDelay must stay the shorter.
        manager.OnGameComplete += () => game.Invoke(ComeAlive, AliveDelay);
        manager.OnGameComplete += () => game.EndGame(EndDelay);

        void ComeAlive()
        {
            picture.Hidden();
            // It hangs from the root, outside the picture's scale, so the scale goes into its
            // size: regions 10 wide call for 8.8.
            root.Add(Cast.Character(id, page.Regions.Size.X * PageScale)).PlayFinal();
            Effects.Sparkle(Vector2.Zero, scale: 3);
            Sounds.Sparkle.Play();
        }
    }

    // Its buttons must fit the screen, and filling an area with white is no fun.
    private static bool IsGoodToColor(string id)
    {
        // A set, so that red, red, green and black count as three colours.
        HashSet<SKColor> fills = [.. Pictures.Get(id).Parts.Select(part => part.Fill)];
        return fills.Count is >= FewestColors and <= MostColors && !fills.Contains(SKColors.White);
    }

    /// <summary>
    /// The manager keys areas by their running number through this array: if the first colour has
    /// three areas, they take 0 to 2 and the second colour starts at 3. Reordering the colours or
    /// their places changes the keys.
    /// </summary>
    private static ColorByNumberManager.Data[] AddMarkers(SceneObject picture, ColouringPage page) =>
    [
        .. page.Spots().GroupBy(spot => spot.Color, spot => spot.Place).Select((places, index) =>
        {
            var marker = Marker(index + 1, places.Key);
            // Made into an array at once, because a lazy query would add new markers each time it
            // was read.
            SceneObject[] markers = [.. places.Select(place => picture.Add(marker).At(place))];
            return new ColorByNumberManager.Data(places.Key, $"{index + 1}", markers);
        }),
    ];

    /// <summary>A small copy of the colour's button, so that a child who knows no numbers can match it.</summary>
    private static ObjectTemplate Marker(int number, Color color) => new("Marker", self =>
    {
        self.AddSprite("Paint", Art.Sprite("colouring/disc", MarkerSize), ColouringPage.AboveParts + 1, color: color);
        self.AddSprite("Rim", Art.Sprite("colouring/rim", MarkerSize), ColouringPage.AboveParts + 2);
        self.Add(Glyphs.InWorld(number, DigitHeight, order: ColouringPage.AboveParts + 3));
    });
}
