/*
 * Sets a dancer on a stage among bubbles that each show one of five dances. When the game is
 * initialised the Spawner fills its pool from the Bubble template and gives each bubble it shows a
 * random dance and portrait. A press makes the bubble's InputHandler pass its clip to the dancer's
 * ChangeAnimationClip, which puts it in the animator's move slot and fires the trigger; after that
 * the handler set in Bubble hides the bubble and calls Cheer. Nothing here ends the game, and the
 * round button loads the scene again.
 */
using TapOnAnimation;
using Direction = TapOnAnimation.Direction;

namespace SketchQuest.Games;

/// <summary>Pop a bubble, and the dancer does the move that was in it. A toy, without an end.</summary>
public sealed class DanceFloorGame : Game3DScene
{
    private const float BubbleSize = 1.7f;
    /// <summary>
    /// Comes to 0.935, a little over half of BubbleSize, so a press just beside the picture still
    /// counts.
    /// </summary>
    private const float BubbleRadius = 0.55f * BubbleSize;
    private const float BubbleZ = -2;
    private const float Lane = 2.3f;
    private const float Top = 6.5f;
    private const float Drift = 0.95f;
    private const float RespawnSeconds = 1.2f;
    private const float FadeSeconds = 0.15f;
    /// <summary>
    /// Exit time is counted in lengths of the clip, so a dance plays five times before the dancer
    /// idles again.
    /// </summary>
    private const float RoundsOfAMove = 5;
    private const int PopsForAJingle = 5;
    private const float SparkleHeight = 3.4f;

    /// <summary>Each dance, and the share of it that shows it best.</summary>
    private static (AnimationClip Clip, float Moment)[] Dances =>
    [
        (ToyMoves.Twist, 0.25f), (ToyMoves.Twirl, 0.3f), (ToyMoves.Disco, 0.25f), (ToyMoves.Kicks, 0.25f), (ToyMoves.Cheer, 0.5f),
    ];

    public override Collage Tile => Collage.On("backdrops/party")
        .With("animal_panda", 0, -0.04f, size: 0.76f, angle: 12)
        .With("fx/star", -0.33f, 0.3f, size: 0.2f)
        .With("fx/star", 0.34f, 0.2f, size: 0.16f);

    protected override AudioClip Music => Sounds.MusicDance;

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(ToyStage.In(ToySettings.Theatre, Bounds.Around(new(0, 2.1f, 0), new(7.6f, 4.4f, 4)), pitch: 12))
            .Camera.Object.Add<PointerRay3D>();
        root.AddChild("Stage").Add<DanceStage>();
        // Chosen once and used for both the dancer and the portraits, so the bubbles show the very
        // toy that dances.
        var kind = Rng.Pick(Enum.GetValues<ToyKind>());
        var pops = 0;
        var dancer = root.AddChild("Dancer").At(0, DanceStage.Height).FacingCamera().Scaled(1.5f);
        AddDancer(dancer, kind);
        var studio = root.Add(PortraitStudio.Template);
        // The type picked here decides which settings count. Normal and Random use the spawn
        // positions and delays, and Random adds a sideways shift of up to 0.25; FixedPosition uses
        // the four fixed places and leaves the bubbles standing.
        var bubbles = root.AddChild("Bubbles").Add(new Spawner
        {
            danceMove =
                [.. Dances.Select((dance, i) => new DanceMove(dance.Clip, Portrait(studio, kind, dance, Palette.Bright[i])))],
            _spawnerObject = Bubble(onPopped: Cheer),
            TypeOfSpawner = Rng.Pick(Enum.GetValues<Spawner.SpawnerType>()),
            _spawnPositions = [new(-Lane, 0.7f, BubbleZ), new(Lane, 0.7f, BubbleZ)],
            _radiusToSpawnRandom = 0.25f,
            _minSpawnDelay = 1.7f,
            _maxSpawnDelay = 2.2f,
            FixedPositions =
                [new(-Lane, 1.4f, BubbleZ), new(Lane, 1.4f, BubbleZ), new(-Lane, 3.4f, BubbleZ), new(Lane, 3.4f, BubbleZ)],
        });
        // Points at the first bubble that is showing, or at nothing while all are hidden.
        root.Add(Hand.Taps(() => bubbles.Object.FindBelow<DanceMoveImage>()?.Transform));
        var buttons = root.Add<TestScript>();
        root.Add(Hud.Canvas()).Add(Buttons.Round("again", Anchor.TopRight, new(-Buttons.CornerInset - Playfield.MiddleInset, -Buttons.CornerInset), name: "New dancer button"))
            .Clicked += buttons.RestartGame;

        game.onGameInit += bubbles.OnGameStart;

        // Every move is cheered with sparkles over the dancer, and every few a bigger sparkle and a jingle.
        void Cheer()
        {
            // Counting before the test makes pops 5, 10 and so on the big ones; counting after it
            // would make the very first one big.
            var isBig = ++pops % PopsForAJingle == 0;
            Effects.Sparkle(dancer.Transform.Position + Vector3.UnitY * SparkleHeight, isBig ? 2 : 1);
            (isBig ? Sounds.Jingle : Sounds.Sparkle).PlayVaried();
        }
    }

    private static void AddDancer(SceneObject place, ToyKind kind)
    {
        // The order is a rule: ChangeAnimationClip replaces the clip at index 1, so the move must
        // come second. Wave only fills that slot, as each press overrides it before the trigger is
        // set.
        var (idle, move) = (ToyMoves.Idle, ToyMoves.Wave);
        var toy = place.Add(ToyCharacter.Of(kind));
        // The toy brings its own animator, which must go so that only the one made below drives
        // the body.
        toy.Animator.Remove();
        var animator = toy.Object.Add(new Animator(idle, move)
            .OnTrigger(ChangeAnimationClip.MoveTrigger, move.Name, FadeSeconds)
            .With(new Transition(idle.Name) { From = move.Name, ExitTime = RoundsOfAMove, Fade = FadeSeconds }));
        place.Add(new ChangeAnimationClip { animator = animator });
    }

    private static Sprite Portrait(
        PortraitStudio studio, ToyKind kind, (AnimationClip Clip, float Moment) dance, Color clothes) =>
        studio.Take(Bounds.Around(new(0, 1.25f, 0), new(2.7f, 2.7f, 0)), seat =>
        {
            // With speed 0 the toy holds the pose at the given share of the clip, such as halfway
            // through for 0.5, while the picture is taken.
            var animator = seat.AddChild("Pose").FacingCamera().Add(ToyCharacter.Of(kind, clothes)).Animator;
            animator.Speed = 0;
            animator.Play(dance.Clip.Name, dance.Moment);
        }).Sized(0.85f * BubbleSize);

    private static ObjectTemplate<DanceMoveImage> Bubble(Action onPopped) => ObjectTemplate.Of("Bubble", self =>
    {
        // The pictures hang on a child so that the growing below scales them alone, and the
        // collider has its full size from the start.
        var look = self.AddChild("Look");
        // Must be added first, because the Spawner puts the portrait into the first sprite
        // renderer it finds. Order 2 still draws it over the back and the skin.
        look.AddSprite("Dance", null, order: 2);
        look.AddSprite("Back", Art.Sprite("fx/dot", BubbleSize), color: Color.White.WithAlpha(0.85f));
        look.AddSprite("Skin", Art.Sprite("fx/bubble", BubbleSize), order: 1);
        self.Add(new SphereCollider3D { Radius = BubbleRadius });
        var press = self.Add<InputHandler>();
        // Bubbles are used again, so the look is set back to 0 each time one is enabled and grows
        // anew.
        press.OnEnableEvent += () => look.Scaled(0).Transform.TweenScale(1, 0.6f).Eased(Ease.OutBack);
        // Runs after the dance has been started on the dancer, so hiding the bubble doesn't cut it
        // short. The respawn timer likewise runs on the Spawner, and only for standing bubbles.
        press.PointerDownEvent += () =>
        {
            Sounds.Pop.Play();
            Effects.Pop(self.Transform.Position, Palette.Yellow);
            onPopped();
            self.SetActive(false);
            press.FixedPositionSpawner(RespawnSeconds);
        };
        var rising = self.Add(
            new DanceMoveImage { _directionToMove = Direction.Upward, _disableAfterDistance = RiseLimit(), _MoveSpeed = Drift });
        // A bubble that drifts past its limit pops without Cheer, so it doesn't count towards the
        // jingle.
        rising.Passed += () => Effects.Pop(self.Transform.Position, Color.White);
        return rising;
    });

    /// <summary>
    /// The height at which a rising bubble's top meets the band that a banner may cover: there it pops by itself, so that
    /// nothing to be touched rises into the band, nor over the button at the top right.
    /// </summary>
    private static float RiseLimit()
    {
        var edge = Camera.Main.ScreenToRay(new(Screen.Width / 2f, Screen.Height - Hud.BannerBand))
            .MeetPlane(new(0, 0, BubbleZ), Vector3.UnitZ);
        // The radius is taken off because the limit is for the bubble's middle: an edge at height
        // 5 gives 4.065. Top caps the result, and serves alone if the ray misses the plane.
        return edge is { } point ? MathF.Min(point.Y - BubbleRadius, Top) : Top;
    }
}
