/*
 * Lays out a race in three lanes and connects it to the host. Compose sets up the track and flag,
 * picks the animals and has AddLane build each lane: a runner with shadow, figure and animator,
 * and a row of hurdles of its own. The last lane is the child's, and its events drive the stars
 * and sounds. The race starts on the game's onGameInit, and the manager's completion event ends
 * the game a second later.
 */
using QuorvinBase.GameTemplates.CharacterRacing.Scripts;
using static QuorvinBase.GameTemplates.CharacterRacing.Scripts.CharacterController;

namespace SketchQuest.Games;

/// <summary>Race two friends to the flag, and touch the screen to jump the hurdles.</summary>
public sealed class JumpRaceGame : GameScene
{
    private const float Distance = 180;
    private const float StartX = -3;
    private const int Hurdles = 8;
    /// <summary>
    /// World x of the first hurdle in the child's lane; the eighth stands at 12 + 7 * 21 = 159,
    /// short of the flag at 180.
    /// </summary>
    private const float FirstHurdleX = 12;
    private const float HurdleSpacing = 21;
    /// <summary>
    /// Both the controller's jump duration and the length of the jump clip, which have to agree for
    /// the figure to land as the jump ends. StumbleSeconds is shared in the same way.
    /// </summary>
    private const float JumpSeconds = 1.1f;
    private const float JumpHeight = 2.3f;
    private const float StumbleSeconds = 0.8f;
    private const string Figure = "Figure";

    private static readonly string[][] teams =
    [
        ["animal_rabbit", "animal_puppy", "animal_pig", "animal_cat", "animal_lion"],
        ["dino_rex", "dino_triceratops", "dino_parasaur", "dino_stegosaurus"],
        ["birds_chick", "birds_penguin", "birds_rooster", "birds_peacock"],
    ];

    // From the back to the child's lane. Those behind are smaller and set off to the right, so that none hides another.
    private static readonly (Vector2 Start, float Size, float Speed)[] lanes =
        [(new(StartX + 2.4f, -1), 2.4f, 4.3f), (new(StartX + 1.2f, -2.6f), 2.6f, 4.4f), (new(StartX, -4.4f), 3.2f, 4.5f)];

    public override Collage Tile => Collage.On("CharacterRacing/track")
        .With("CharacterRacing/hurdle", 0.1f, -0.29f, size: 0.42f)
        .With("animal_rabbit", -0.05f, 0.14f, size: 0.62f, angle: -14, mirrored: true);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Stadium());
        for (var x = -Course.StripWidth; x < Distance + Course.StripWidth; x += Course.StripWidth)
        {
            root.Add(Course.Strip("CharacterRacing/track")).At(x, 0);
        }

        root.Add(Course.Flag(order: -1)).At(StartX + Distance + 3, 0.1f);
        // Copied, since Shuffle works in place and teams is static. A team needs at least as many
        // names as there are lanes.
        string[] team = [.. Rng.Pick(teams)];
        team.Shuffle();
        var obstacle = Rng.Pick("CharacterRacing/hurdle", "CharacterRacing/hay");
        CharacterController[] runners = [.. lanes.Select((_, lane) => AddLane(root, lane, team[lane], obstacle))];

        var player = runners[^1];
        player.IsPlayer = true;
        player.Object.Add(Course.View(Distance));
        var stars = root.Add(Hud.StarRow(Hurdles));
        var race = root.Add(new CharacterRacingManager
        {
            _characters = runners,
            ShowTutorial = true,
            HandTutorial = root.Add(Hand.Tutorial(HandAnimation.Tap(player.Object.AddChild("Hint").At(0.6f, 1).Transform))),
        });

        game.onGameInit += race.StartRace;
        player.OnJumpEvent += stars.IncreaseProgress;
        player.OnJumpEvent += () => Sounds.Boing.PlayVaried();
        player.OnCollisionEvent += () => Sounds.Thud.Play();
        race.OnGameComplete += () => game.EndGame(delay: 1);
    }

    private static CharacterController AddLane(SceneObject root, int lane, string id, string obstacle)
    {
        var (start, size, speed) = lanes[lane];
        // Three layers to a lane: shadow, hurdle, figure. Lane 0 takes 0 to 2 and lane 2 takes 6
        // to 8, so nearer lanes cover those behind.
        var order = 3 * lane;
        var self = root.AddChild("Runner").At(start);
        self.AddSprite("Shadow", Art.Sprite("ui/shadow").Sized(size), order);
        // A child of its own, so that the clips can lift and tilt the figure while the shadow
        // stays on the ground; they find it by this name.
        var figure = self.AddChild(Figure).Add(Cast.Character(id, size, order + 2)).KeepMoving();
        figure.Object.At(0, size * 0.43f);
        figure.FacesRight = true;

        var runner = self.Add(new CharacterController
        {
            _characterAnim = self.Add(Moves()),
            _characterSpeed = speed,
            _distanceToTravel = Distance,
            _jumpDuration = JumpSeconds,
            _obstacleCollisionPenaltyTime = StumbleSeconds,
        });
        for (var i = 0; i < Hurdles; i++)
        {
            var hurdle = root.Add(Cast.Standing(obstacle, size: 1.5f, order + 1));
            hurdle.Bobs = false;
            // Counted from the lane's own start, so each runner has the same 15 units to the first
            // hurdle.
            hurdle.Object.At(start + new Vector2(FirstHurdleX - StartX + i * HurdleSpacing, 0.55f));
            hurdle.Object.Add(new RacingObstacle { JumpRange = -5.2f, HitRange = -1.5f, EndRange = 2.6f })
                .CharacterList.Add(runner);
        }

        return runner;
    }

    /// <summary>
    /// Key times are shares of the clip: 0.2 in the jump is 0.22 seconds. The run's first and last
    /// angles match, so its loop has no jerk. Jump and stumble both lead back to running.
    /// </summary>
    private static Animator Moves() => new Animator(
            new AnimationClip(IDLE_ANIMATION, 1, loops: true),
            Hop(RUN_ANIMATION, 0.32f, height: 0.25f, loops: true).Keys(Figure, Animated.Angle, (0, -7), (0.5f, 1), (1, -7)),
            Hop(JUMP_TRIGGER_NAME, JumpSeconds, JumpHeight).Keys(Figure, Animated.Angle, (0, 0), (0.2f, 16), (0.8f, -14), (1, 0)),
            new AnimationClip(HIT_ANIMATION, StumbleSeconds)
                .Keys(Figure, Animated.Angle, (0, 0), (0.2f, -24), (0.6f, 12), (1, 0)),
            Hop(VICTORY_ANIMATION, 0.55f, height: 0.9f, loops: true))
        .OnTrigger(JUMP_TRIGGER_NAME, JUMP_TRIGGER_NAME)
        .After(JUMP_TRIGGER_NAME, RUN_ANIMATION)
        .After(HIT_ANIMATION, RUN_ANIMATION);

    /// <summary>
    /// Adds half a sine wave to the resting height: nothing at both ends, the full height at share
    /// 0.5, and about 1.63 of the jump's 2.3 at a quarter.
    /// </summary>
    private static AnimationClip Hop(string name, float seconds, float height, bool loops = false) =>
        new AnimationClip(name, seconds, loops).Track(Figure, Animated.Y, (share, rest) => rest + height * float.SinPi(share));
}
