/*
 * Builds the scene for FindTheDifference out of a random PicturePair: two easels, their painted
 * sprites, a row of stars and the tap spots of the first easel. Compose only fills the component's
 * fields; on its first frame the component puts the sprites into the easels' renderers and copies
 * the spots to the second easel. It looks the children up by RendererName and DifferencesName, so
 * these must be in place by then.
 */
using QuorvinBase.GameTemplates.FindTheDifference.Scripts;

namespace SketchQuest.Games;

/// <summary>Tap whatever is not the same in the two paintings on the easels.</summary>
public sealed class SpotDifferenceGame : GameScene<FindTheDifference>
{
    private const float HalfPitch = 3.3f;
    private const float EaselY = 0.05f;
    /// <summary>
    /// Added to the view's X in Compose: with -8 there the middle is -8 + 2 + 6.6 = 0.6 and both
    /// easels move right, with -9 it stays 0.
    /// </summary>
    private const float StarRoom = 2;

    private static readonly Vector2 paintingSize = new(5.8f, 7.25f);

    public override Collage Tile => Collage.On("backdrops/toys")
        .WithTile(Collage.On("backdrops/farm").With("animal_pig", 0, 0, size: 0.85f), -0.2f, 0.17f, size: 0.52f, angle: 7)
        .WithTile(Collage.On("backdrops/farm").With("animal_cow", 0, 0, size: 0.85f), 0.19f, -0.16f, size: 0.52f, angle: -7)
        .With("FindTheDifference/circle", 0.19f, -0.16f, size: 0.54f);

    protected override void Compose(SceneObject root, FindTheDifference game)
    {
        // On a narrow screen the easels stand aside for the stars.
        var middle = Math.Max(0, Camera.Main.View.X + StarRoom + 2 * HalfPitch);
        var pair = PicturePair.Pick();

        root.Add(Backdrops.Toys());
        game.image1Transform = root.Add(Easel()).At(middle - HalfPitch, EaselY).Transform;
        game.image2Transform = root.Add(Easel()).At(middle + HalfPitch, EaselY).Transform;
        game.image1Sprite = pair.First.ToSprite(paintingSize);
        game.image2Sprite = pair.Second.ToSprite(paintingSize);
        game.starProgressPanel = root.Add(Hud.StarRow(pair.Differences.Length));
        game.spotTemplate = Spot();

        var spots = game.image1Transform.Object.AddChild(FindTheDifference.DifferencesName);
        // The height scales both axes: (0.2, -0.04) becomes (1.45, -0.29) on the easel.
        foreach (var place in pair.Differences) spots.Add(game.spotTemplate).Object.At(place * paintingSize.Y);
        root.Add(Hand.Taps(() => game.NextSpot?.Transform)).IdleSeconds = 12;

        game.onDifferenceFound += spot => Effects.Sparkle(spot.Position);
        game.onDifferenceFound += _ => Sounds.Right.Play();
    }

    private static ObjectTemplate Easel() => new("Easel", self =>
    {
        self.Add(new SpriteRenderer(Art.Sprite("FindTheDifference/frame")) { Order = 2 });
        self.AddSprite(FindTheDifference.RendererName, sprite: null, order: 1);
        self.AddSprite("Legs", Art.Sprite("FindTheDifference/legs")).At(0, -4.5f);
        self.Add(new BoxCollider2D { Size = paintingSize });
        self.Add<Tappable>().onTap += () =>
        {
            self.Transform.PunchAngle(1.5f, seconds: 0.4f);
            Sounds.Wrong.Play();
        };
    });

    /// <summary>
    /// FindTheDifference takes the first child for the circle, so no child may come before it. It
    /// also assigns onTap, which would replace a handler added here.
    /// </summary>
    private static ObjectTemplate<Tappable> Spot() => ObjectTemplate.Of("Spot", self =>
    {
        var width = PicturePair.FigureSize * paintingSize.Y;
        // Divided by CircleScale because a found circle rests at that scale: 2.32 * 1.15 / 0.5 =
        // 5.34, shown 2.67 wide.
        var circle = Art.Sprite("FindTheDifference/circle").Sized(width * 1.15f / FindTheDifference.CircleScale);
        self.AddSprite("Circle", circle, order: 3);
        self.Add(new CircleCollider2D { Radius = width / 2 });
        return self.Add<Tappable>();
    });
}
