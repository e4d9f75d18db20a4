/*
 * Wires a runner who moves along z to a track that never ends. PlayerInput moves him and raises
 * OnJump and OnSlide, Athlete fits his pose and capsule to them, and that capsule's overlap with a
 * trigger marks an obstacle as bumped before it can count as cleared. Stretch pieces, each with a
 * toadstool and a bee, go from the back to the front in turn. The runner is made first, since
 * camera, land and obstacles follow or measure his Transform. Cleared obstacles fill the star row,
 * which ends the run.
 */
using SideScroller;
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>A toy runs through the country, and wins a star for each toadstool jumped over and each bee slid under.</summary>
public sealed class RunnerGame : Game3DScene
{
    private const int StarsToWin = 8;
    private const float RunningSpeed = 4;
    private const float RunOutSeconds = 1;
    /// <summary>
    /// Not the peak itself: PlayerInput makes a rise speed of sqrt(1.5 * 3 * 9.81), about 6.64,
    /// which carries him some 2.25 up.
    /// </summary>
    private const float JumpHeight = 1.5f;
    /// <summary>
    /// Just above the 6.64 of a single jump, so a second tap in the air renews the rise but hardly
    /// adds to it.
    /// </summary>
    private const float TopRiseSpeed = 7;
    private const float HeadRadius = 0.6f;
    private const float BeeHeight = 2.25f;
    private const float StarHeight = 3.8f;
    private const float HintFrom = 10;
    private const float HintUntil = 4;

    private static readonly Vector3 cameraOffset = new(14, 4.6f, 2.5f);

    public override Collage Tile =>
        Collage.On("backdrops/meadow").With("nature_mushroom", 0.22f, -0.24f, size: 0.38f)
            .With("animal_rabbit", -0.12f, 0.1f, size: 0.62f, angle: -15);

    /// <summary>
    /// The head must stay a ball of HeadRadius at the origin, here and in Bee, because AddObstacle
    /// lays the face on it.
    /// </summary>
    private static Mesh Toadstool => ToyMesh.Shared(() =>
    [
        Ball(HeadRadius).Painted(ToyColors.Ivory),
        Ball(0.85f).Painted(Palette.Red).Scaled(1, 0.45f, 1).At(0, 0.6f, -0.08f),
        .. Lentil(0.17f, 0.1f, sides: 12).Painted(Color.White).Turned(35, 0, 0).At(0, 0.84f, 0.6f).Around(6),
    ]);

    private static Mesh Bee => ToyMesh.Shared(() =>
    [
        Ball(HeadRadius).Painted(Palette.Yellow),
        Capsule(0.52f, 1.5f).Painted(Palette.Yellow).Turned(90, 0, 0).At(0, 0, -0.65f),
        Torus(0.45f, 0.12f).Painted(Palette.Ink).Turned(90, 0, 0).At(0, 0, -0.5f),
        Torus(0.43f, 0.12f).Painted(Palette.Ink).Turned(90, 0, 0).At(0, 0, -0.95f),
        .. Ball(0.4f).Painted(Palette.Sky).Scaled(0.25f, 1.2f, 0.85f).At(0, 0.85f, -0.65f).Turned(0, 0, 25).Paired(),
        .. Capsule(0.05f, 0.45f).Painted(Palette.Ink).At(0, 0.72f, 0.1f).Turned(0, 0, 20).Paired(),
    ]);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var runner = AddRunner(root);
        AddCamera(root, runner.Transform);
        root.Add(RunnerLand.Surroundings(runner.Transform));
        var stars = root.Add(Hud.StarRow(StarsToWin));

        var leaves = Rng.Pick(ToyColors.Leaf, Palette.Pink.Pastel(), Palette.Orange);
        for (var i = 0; i < Stretch.Count; i++)
        {
            // The five pieces start at z = -30, -15, 0, 15 and 30. Stretch leaves those below 15
            // empty, so the first obstacle is 15 units off, nearly four seconds at running speed.
            var stretch = root.AddChild("Stretch").At(0, 0, (i - 2) * Stretch.Length);
            RunnerLand.Dress(stretch, Stretch.Length, leaves);
            Obstacle[] obstacles =
                [AddObstacle(stretch, runner, isOverhead: false), AddObstacle(stretch, runner, isOverhead: true)];
            foreach (var obstacle in obstacles) obstacle.Cleared += stars.IncreaseProgress;
            stretch.Add(new Stretch(runner.Transform, obstacles));
        }

        root.Add(Hand.Traces(() => SwipeFor(root.FindAllBelow<Obstacle>()))).IdleSeconds = 2;

        // Until then the speed is 0 and the runner stays where he is.
        game.onGameInit += () => runner._moveSpeed = RunningSpeed;
        runner.OnJump += () => Sounds.Rise.PlayVaried();
        runner.OnSlide += () => Sounds.Whoosh.PlayVaried();
        // He stops one second before the game ends, which leaves Athlete that second to show the
        // cheer.
        stars.onTargetReached += () => runner.Invoke(() => runner._moveSpeed = 0, RunOutSeconds);
        stars.onTargetReached += () => game.EndGame(delay: 2);
    }

    private static PlayerInput AddRunner(SceneObject root)
    {
        var runner = root.AddChild("Runner");
        // Athlete sets the height and offset every frame. The collider sits on this object because
        // Obstacle compares its Transform with the runner's.
        runner.Add(new CapsuleCollider3D { Radius = 0.35f, Offset = Vector3.UnitY });
        var input = runner.Add(new PlayerInput
        {
            _characterController = runner.Add<CharacterMover>(),
            _jumpHeight = JumpHeight,
            _topRiseSpeed = TopRiseSpeed,
        });

        // Turned a little off its way, so that its face shows.
        var toy = runner.Add(ToyCharacter.Of(Rng.Pick(ToyKind.Bunny, ToyKind.Cat, ToyKind.Bear, ToyKind.Panda)));
        toy.Object.Turned(0, 35, 0).Scaled(1.15f);
        runner.Add(new Athlete(toy, input));
        return input;
    }

    private static void AddCamera(SceneObject root, Transform runner)
    {
        var camera = root.AddCamera(Palette.Sky);
        camera.FieldOfView = 36;
        camera.Object.At(cameraOffset).Turned(8, -90, 0);
        camera.Object.Add(new FollowRig { Target = runner, Offset = cameraOffset, Lag = 0.1f });
        // Holding y keeps the picture level while the runner jumps.
        camera.Object.Add(new LockCameraAtPosition { LockY = true, CameraPosition = cameraOffset });
    }

    private static Obstacle AddObstacle(SceneObject stretch, PlayerInput runner, bool isOverhead)
    {
        var place = stretch.AddChild(isOverhead ? "Bee" : "Toadstool");
        var height = isOverhead ? BeeHeight : HeadRadius - 0.05f;
        // The bee's trigger spans 1.65 to 2.55, which catches a standing capsule 2 high but not a
        // sliding one of 0.9. The toadstool's reaches up to 0.85, so only a jump clears it.
        place.Add(new SphereCollider3D { IsTrigger = true, Radius = 0.45f, Offset = new(0, height - 0.15f, 0) });

        // The hop aside moves this object and the bobbing moves the body inside it, so the two
        // tweens do not fight. Star and trigger stay outside and keep their place.
        var creature = place.AddChild("Creature");
        var body = creature.AddToy("Body", isOverhead ? Bee : Toadstool).At(0, height).Turned(0, isOverhead ? 130 : 105, 0);
        body.Add(ToyFace.OnBall(HeadRadius));
        body.Transform.TweenLocalY(height + (isOverhead ? 0.2f : 0.05f), 0.5f).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo);

        var star = place.AddToy("Star", Star(0.55f), Palette.Yellow, ToyMaterials.Bright).At(0, StarHeight).Turned(0, 90, 0);
        star.Transform.TweenScale(1.15f, 0.4f).Looping(LoopKind.Yoyo);
        return place.Add(new Obstacle { runner = runner.Transform, creature = creature, star = star, isOverhead = isOverhead });
    }

    /// <summary>The stroke that gets past the obstacle that is coming up, if one is.</summary>
    private static Vector3[] SwipeFor(List<Obstacle> obstacles)
    {
        // The window opens 2.5 seconds ahead and shuts one second ahead at running speed.
        // Stretches are 15 apart, so two never fall into its six units.
        if (obstacles.Find(obstacle => obstacle.Distance is > HintUntil and < HintFrom) is not { } next) return [];
        var low = next.Transform.Position + new Vector3(1.5f, 0.6f, -1.5f);
        var high = low + Vector3.UnitY * 2.4f;
        return next.isOverhead ? [high, low] : [low, high];
    }
}
