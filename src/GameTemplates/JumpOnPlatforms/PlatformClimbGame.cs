/*
 * Builds a vertical climbing game: scenery, a climber that the view follows, and nine rows of
 * platforms from one of three fixed routes. JumpOnPlatformManager instantiates the platforms from
 * the templates and level data given here and passes each tap to the climber. A tap comes back
 * through PlatformTapped for sound and movement, a landing through Landed for the stars, and the
 * summit through OnGameOverEvent to end the game.
 */
using QuorvinBase.GameTemplates.JumpOnPlatforms.Scripts;

namespace SketchQuest.Games;

/// <summary>Tap the leaves and clouds to hop up the beanstalk to the castle in the sky.</summary>
public sealed class PlatformClimbGame : GameScene
{
    private const int Leaf = 1;
    private const int Cloud = 2;
    private const int Summit = 3;
    /// <summary>
    /// Counts the summit and the eight rows of a route. The stars and the view's upper limit depend
    /// on it, so each route must keep Rows - 1 entries.
    /// </summary>
    private const int Rows = 9;
    private const int CloudRows = 3;
    private const float RowHeight = 2.5f;
    private const float FloorY = -4.8f;
    private const float ClimberSize = 2.5f;
    private const float PlatformWidth = 3.5f;
    /// <summary>
    /// The clips find the child they animate by this name, so the child and the clips must share
    /// it.
    /// </summary>
    private const string Figure = "Figure";

    // High above the far peaks, where the beanstalk's castle floats.
    private const string Scenery = "JumpOnPlatforms/heights";

    /// <summary>
    /// One is picked at random for each game.
    /// </summary>
    private static readonly string[] climbers =
        ["animal_rabbit", "animal_monkey", "animal_cat", "insects_grasshopper", "dino_rex"];

    // The columns that have a platform in each row below the summit, from the top down. Every platform has a way up.
    private static readonly int[][][] routes =
    [
        [[0, 2], [1], [0], [1, 2], [0], [1], [2], [1]],
        [[2], [1], [0, 2], [1], [2], [0, 1], [2], [1]],
        [[0], [1], [2], [1], [0, 2], [1], [0, 2], [1]],
    ];

    public override Collage Tile => Collage.On(Scenery)
        .With("JumpOnPlatforms/leaf", -0.2f, -0.32f, size: 0.52f)
        .With("JumpOnPlatforms/cloud", 0.22f, 0.02f, size: 0.5f)
        .With("JumpOnPlatforms/castle", 0.22f, 0.24f, size: 0.34f)
        .With("animal_monkey", -0.18f, 0, size: 0.5f, mirrored: true);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Of(Scenery));
        root.AddSprite("Ground", Art.Sprite("JumpOnPlatforms/ground"), order: -3).At(0, -2.7f);
        root.AddSprite("Beanstalk", Art.Sprite("JumpOnPlatforms/beanstalk", size: 23.5f), order: -2).At(0, 6.8f);
        root.AddSprite("Shadow", Art.Sprite("ui/shadow").Sized(ClimberSize), order: -1).At(-3.8f, FloorY);

        var climber = AddClimber(root);
        var level = root.Add(new JumpOnPlatformManager
        {
            _floorTransform = root.AddChild("Floor").At(0, FloorY).Transform,
            _character = climber,
            _platformParent = root.AddChild("Platforms").Transform,
            _platformTemplates = new()
            {
                [Leaf] = Platform("leaf"),
                [Cloud] = Platform("cloud"),
                [Summit] = Platform("cloud", isSummit: true),
            },
            _platformSpacing = RowHeight,
            _platformXDeviation = 3.8f,
            _levelData = [[0, Summit, 0], .. Rng.Pick(routes).Select(Row)],
        });
        var stars = root.Add(Hud.StarRow(Rows - 1));
        // NextStep is null during a jump, so there is then no platform to point at.
        root.Add(Hand.Taps(() => level.NextStep?.Transform));

        level.PlatformTapped += Answer;
        climber.Landed += () =>
        {
            // The floor and the lowest platform both count as row 8, which gives 0 and earns
            // nothing. Row 7 gives 1 and the first star, row 0 gives 8 and the last. Hopping down
            // and up again adds no star, because the progress is already that high.
            if (Rows - 1 - climber.CurrentCoords.Row > stars.CurrentProgress) stars.IncreaseProgress();
        };
        // Game over is raised just before Landed on the top row, so the last star is added after
        // this call, while the delay runs.
        level.OnGameOverEvent += () => game.EndGame(delay: 1.2f);
    }

    /// <summary>
    /// Turns a route's columns into platform types, with clouds in the three rows under the summit.
    /// Columns 0 and 2 at index 0 give [2, 0, 2]; columns 1 and 2 at index 3 give [0, 1, 1].
    /// </summary>
    private static int[] Row(int[] columns, int index) =>
        [.. Enumerable.Range(0, 3).Select(column => !columns.Contains(column) ? 0 : index < CloudRows ? Cloud : Leaf)];

    private static void Answer(SceneObject platform, bool hasJumped)
    {
        if (hasJumped) platform.Transform.Squash();
        else platform.Transform.Wobble();
        (hasJumped ? Sounds.Boing : Sounds.Wrong).PlayVaried();
    }

    private static JumpCharacter AddClimber(SceneObject root)
    {
        var self = root.AddChild("Climber");
        // The figure is a child so that the clips can scale it while JumpCharacter moves and
        // mirrors the parent; on one object, the two would overwrite each other's scale.
        var figure = self.AddChild(Figure).Add(Cast.Character(Rng.Pick(climbers), ClimberSize, order: 3));
        figure.Object.At(0, ClimberSize * 0.43f);
        figure.FacesRight = true;
        // The upper limit is -4.8 + 9 * 2.5 = 17.7, the height at which the manager puts the
        // summit.
        self.Add(new TrackingView { Lead = new(0, 2.6f), Limits = new(0, 0, 0, FloorY + Rows * RowHeight), Sharpness = 4 });

        var idle = new AnimationClip("Idle", 1, loops: true);
        var jump = new AnimationClip("Jump", 1).Keys(Figure, Animated.Scale,
            (0, Vector3.One), (0.22f, new(1.2f, 0.75f, 1)), (0.5f, new(0.88f, 1.15f, 1)),
            (0.8f, new(1.12f, 0.85f, 1)), (1, Vector3.One));
        // The sine goes from 0 to 1 and back over the clip, so the hop peaks at 0.8 halfway and
        // the loop joins smoothly.
        var victory = new AnimationClip("Victory", 0.5f, loops: true)
            .Track(Figure, Animated.Y, share => 0.8f * float.SinPi(share));
        return self.Add(new JumpCharacter
        {
            _characterTransform = self.Transform,
            _characterAnimator = self.Add(new Animator(idle, jump, victory)),
            _jumpHeight = 1.6f,
            _idleAnimState = idle.Name,
            _jumpAnimState = jump.Name,
            _victoryAnimState = victory.Name,
        });
    }

    private static ObjectTemplate Platform(string art, bool isSummit = false) => new("Platform", self =>
    {
        var width = isSummit ? 1.6f * PlatformWidth : PlatformWidth;
        self.Add(Cast.Character($"JumpOnPlatforms/{art}", width, order: 1));
        if (isSummit) self.Add(Cast.Character("JumpOnPlatforms/castle", size: 4)).Object.At(0, 2.1f);
        // The box is 2 high and rows are 2.5 apart, so boxes in neighbouring rows don't overlap.
        self.Add(new TouchableBelowBanner(self.Add(new BoxCollider2D { Size = new(width, 2) })));
        // The climber mirrors the sideways offset by its direction, so it stands 1.9 left of the
        // summit's middle when it comes from the left and 1.9 right when it comes from the right,
        // beside the castle.
        self.Add(new StandardJumpPlatform { ValidJumpRange = 1, PlatformOffset = new(isSummit ? -1.9f : 0, 0.4f, 0) });
    });
}
