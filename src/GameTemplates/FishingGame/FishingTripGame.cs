/*
 * Sets up a lake with an angler, a rod, a bucket and six swimming creatures, and links them by
 * events. A tap on a fish while the rod is idle stops its Swimmer and hands it to
 * FishingGameManager, which casts and reels by itself. On landing, the manager first raises
 * OnFishCatchSuccess, which resets the line and adds a star, then runs the fish's EventSequence,
 * which makes it leap into the bucket. There is one star per haunt, so the game ends when the
 * whole shoal is caught.
 */
using QuorvinBase.GameTemplates.FishingGame;
using SketchQuest.Utils;

namespace SketchQuest.Games;

/// <summary>Tap the sea creatures one by one, and the angler reels them into the bucket.</summary>
public sealed class FishingTripGame : GameScene
{
    private const float FishSize = 2.4f;
    private const float RodSize = 3.6f;
    private const float SizeInBucket = 0.45f;

    private static readonly string[] anglers = ["animal_cat", "birds_penguin", "animal_panda", "toy_teddy"];
    private static readonly Vector2 bucketPlace = new(-4.4f, 2.85f);
    private static readonly Vector2 rodGrip = new(1 / 30f, 0.05f);
    /// <summary>
    /// From the grip, which is the rod's origin, to where the line hangs: (3.36, 2.16) at this
    /// RodSize.
    /// </summary>
    private static readonly Vector2 rodTip = new Vector2(560, 360) / 600 * RodSize;
    /// <summary>
    /// Neighbours in a row are at least 4.3 apart. Each swims 0.9 to either side, which leaves 2.5,
    /// just over FishSize, so their touch circles don't meet.
    /// </summary>
    private static readonly Vector2[] haunts =
        [new(-3.8f, -0.7f), new(0.7f, -0.9f), new(5.2f, -0.4f), new(-3.6f, -3.6f), new(0.8f, -3.7f), new(5.1f, -3.3f)];

    public override Collage Tile => Collage.On("FishingGame/lake")
        .With("animal_cat", -0.16f, 0.29f, size: 0.34f, mirrored: true)
        .With("FishingGame/rod", 0.1f, 0.3f, size: 0.36f)
        .With("FishingGame/boat", -0.14f, 0.14f, size: 0.6f)
        .With("underwater_fish", 0.12f, -0.2f, size: 0.54f, angle: -15);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Of("FishingGame/lake"));
        root.AddSprite("Boat", Art.Sprite("FishingGame/boat", 5.4f), order: 5).At(-2.9f, 1.85f);
        var bucket = root.AddSprite("Bucket", Art.Sprite("FishingGame/bucket", 1.5f), order: 4).At(bucketPlace);
        var angler = root.Add(Cast.Character(Rng.Pick(anglers), size: 2.9f, order: 1));
        angler.Object.At(-2.3f, 3.35f);
        angler.FacesRight = true;

        var rod = AddRod(root);
        var stars = root.Add(Hud.StarRow(haunts.Length));
        var kinds = Cast.Pick(haunts.Length, Category.Underwater);
        List<Swimmer> shoal = [.. kinds.Zip(haunts, (id, haunt) => AddFish(root, rod, id, haunt))];
        root.Add(Hand.Taps(() => rod.IsIdle ? shoal.Find(fish => fish.Enabled)?.Transform : null));

        rod.OnFishCatchSuccess += _ =>
        {
            rod.Reset();
            angler.Cheer();
            bucket.Transform.Squash();
            stars.IncreaseProgress();
        };
        // The delay outlasts the 0.7 seconds of the last leap.
        stars.onTargetReached += () => game.EndGame(delay: 1.2f);
    }

    private static FishingGameManager AddRod(SceneObject root)
    {
        var rod = root.AddSprite("Rod", Art.Sprite("FishingGame/rod", RodSize) with { Pivot = rodGrip }, order: 2);
        rod.At(-1.6f, 2.6f);
        rod.AddSprite("Reel", Art.Sprite("FishingGame/reel", 0.65f), order: 3).At(0.6f, 0.5f);
        var line = rod.AddChild("Line and hook").At(rodTip);
        var hook = line.AddSprite("Hook", Art.Sprite("FishingGame/hook", 1.3f), order: 7);
        return root.Add(new FishingGameManager
        {
            _firstPoint = Point(),
            _splinePoints = [Point(), Point()],
            _lastPoint = Point(),
            _sway = 0.5f,
            _lineRenderer = line.Add(new LineRenderer { Width = 0.05f, Colors = Palette.Ink, Order = 6 }),
            _hookController = hook.Add(new SplineFollower { Speed = 9 }),
            _fishingRodAnimator = rod.Add(new Animator(
                Winding(FishingGameManager.ActiveState, 0),
                Winding(FishingGameManager.ReelOutState, 360),
                Winding(FishingGameManager.ReelInState, -360))),
            _lineAndHook = line.Transform,
            _reelSpeed = 3,
        });

        Transform Point() => line.AddChild("Point").Transform;
    }

    /// <summary>
    /// The track finds its target by the name of the rod's child, "Reel". With 360 degrees the reel
    /// makes a full turn every 0.3 seconds, with -360 it turns the other way, and with 0 it stays
    /// still.
    /// </summary>
    private static AnimationClip Winding(string state, float degrees) =>
        new AnimationClip(state, 0.3f, loops: true).Track("Reel", Animated.Angle, share => degrees * share);

    private static Swimmer AddFish(SceneObject root, FishingGameManager rod, string id, Vector2 haunt)
    {
        var fish = root.Add(Cast.Character(id, FishSize, order: 3)).KeepMoving();
        // Placed before the Swimmer is added, since that takes its position on creation as the
        // middle of its swim.
        var self = fish.Object.At(haunt);
        var swimmer = self.Add(new Swimmer(fish));
        self.Add(new CircleCollider2D { Radius = FishSize / 2 });
        self.Add(new EventSequence { sequenceEvents = [() => Sounds.Splash.Play(), () => LeapIntoBucket(fish.Transform)] });

        var touch = self.Add<ClickHandler>();
        touch.OnClick += _ =>
        {
            (rod.IsIdle ? Sounds.Whoosh : Sounds.Bubble).PlayVaried();
            fish.Transform.Squash();
            if (!rod.IsIdle) return;
            // The fish must hold still, as the rod aims at its place just once. The Swimmer stays
            // disabled from here on, which also keeps the hand from pointing at a caught fish.
            swimmer.Enabled = false;
            touch.DisableClick();
            rod.CatchFish(fish.Transform);
        };
        return swimmer;
    }

    private static void LeapIntoBucket(Transform fish)
    {
        Effects.Pop(fish.Position, Palette.Sky);
        fish.TweenScale(SizeInBucket, 0.7f);
        // The fish is drawn at order 3 and the bucket at 4, so it comes down behind the bucket.
        fish.TweenJump(bucketPlace + new Vector2(Rng.Range(-0.4f, 0.4f), Rng.Range(0.7f, 1)), height: 1.5f, seconds: 0.7f);
    }
}
