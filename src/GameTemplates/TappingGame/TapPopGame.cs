/*
 * Stages a garden party where piñatas float past, take three knocks and drop a toy. Compose sets
 * up the goal and the guests and gives a TapPopGameHandler the template and the range of waits.
 * That handler only instantiates, so the template picks its own picture and path. The last knock
 * raises onPop, which scores, makes the guests cheer and sends a toy tumbling.
 */
namespace SketchQuest.Games;

/// <summary>Knock three times on each piñata that floats through the garden party, and a toy tumbles out.</summary>
public sealed class TapPopGame : TravellersGame
{
    private const float Size = 3.8f;
    private const float ToySize = 2.4f;
    private const float EchoScale = 1.6f;
    private const float SwayAngle = 8;
    private const float TumbleHeight = 6;
    private const float TumbleSeconds = 1.6f;
    private const float GuestSize = 2.7f;
    private const float GuestsFeet = -3.3f;
    private const float ShortestWait = 1.5f;
    private const float LongestWait = 3.5f;

    // A birthday in the garden, where piñatas hang from the trees.
    private const string Scenery = "TappingGame/garden_party";

    // The guests stand inside the middle 4:3, beyond the stars and clear of the hand's first piñata.
    private static readonly Vector2[] guestPlaces = [new(-4.4f, GuestsFeet), new(0.2f, GuestsFeet), new(4.6f, GuestsFeet)];

    private static readonly string[] pinatas = ["TappingGame/donkey", "TappingGame/star", "TappingGame/sweet"];

    public override Collage Tile => Collage.On(Scenery)
        .With("TappingGame/star", 0.24f, 0.24f, size: 0.44f, angle: -14)
        .With("TappingGame/donkey", -0.07f, -0.08f, size: 0.74f, angle: 6);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Of(Scenery));
        var goal = root.Add(new Goal(stars: 5, pointsPerStar: 2));
        var guests = Crowd.Of(root, Cast.Pick(guestPlaces.Length, Category.Animal), guestPlaces, GuestSize);
        // The four toys are picked once for the game, and the piñatas draw from these.
        Host(game, new TapPopGameHandler
        {
            spawnableObject = Pinata(root, (Action)goal.Score + guests.Cheer, Cast.Pick(4, Category.Toys)),
            _minSpawnWaitTime = ShortestWait,
            _maxSpawnWaitTime = LongestWait,
        }, Sounds.Thud);
    }

    private static ObjectTemplate Pinata(SceneObject root, Action onPop, string[] toys) => new("Piñata", self =>
    {
        var look = self.AddSprite("Look", sprite: null, order: 1).Get<SpriteRenderer>();
        var echo = self.AddSprite("Echo", sprite: null).Get<SpriteRenderer>();
        self.Add(new SortingGroup { Order = 2 });
        // Only the echo is in the group, so the follower's FadeOut leaves the piñata itself
        // visible.
        self.Add(new SpriteRendererGroup { spriteRenderers = [echo] });
        self.Transform.TweenAngle(SwayAngle, seconds: 0.9f).From(-SwayAngle).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo);
        var pinata = self.Add(new TapPopGamePathFollower
        {
            _spriteRenderer = look,
            _fadeSpriteRenderer = echo,
            _maxTaps = 3,
            _splineSpeed = 2.2f,
            _audioOnDestroy = Sounds.Pop,
            onPop = onPop,
        });
        // The last fade left the echo transparent, so it is made opaque again and turned the way
        // the piñata faces. It grows for as long as the fade lasts, 0.25 seconds, so both end
        // together.
        self.Add(new Pressable(() =>
        {
            (echo.Alpha, echo.FlipX) = (1, look.FlipX);
            echo.Transform.TweenScale(EchoScale, pinata._fadeDuration).From(Vector3.One);
        }));
        MakeTraveller(pinata, look, pace: 1);
        // Setup uses the object's SplineFollower, the renderer and the speed, so it comes after
        // they are in place.
        pinata.SetUpThePathFollower(Art.Sprite(Rng.Pick(pinatas), Size), Crossing());
        // The toy is made under the root, since the piñata is destroyed right after onPop and
        // would take a child with it.
        pinata.onPop += () =>
            Tumble(Cast.Character(Rng.Pick(toys), ToySize, order: 3).Instantiate(root, self.Transform.Position));
    });

    private static void Tumble(Character toy)
    {
        Confetti.Burst(toy.Transform.Position);
        toy.PlayFinal();
        // The fall ends a full toy size beyond the view's edge, so the toy is out of sight when it
        // is destroyed.
        var below = toy.Transform.Position with { Y = Camera.Main.View.Y - ToySize };
        toy.Transform.TweenJump(below, TumbleHeight, TumbleSeconds).Eased(Ease.Linear).Then(toy.Object.Destroy);
    }
}
