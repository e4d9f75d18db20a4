/*
 * Sets up a flier that follows the finger, three clouds and the balls hanging from them. When the
 * flier enters a cloud's trigger, ObjectSpawner lets that cloud's balls fall. ObjectController
 * pops a ball on a press, after two seconds of contact with the flier, or 10 to 15 seconds after
 * its drop. Each pop runs the action that Compose passes down through Cloud to Ball, which scores
 * a point and makes the flier cheer.
 */
namespace SketchQuest.Games;

/// <summary>Fly into the clouds to shake their bouncy balls loose, and pop them all.</summary>
public sealed class PopPhysicsGame : GameScene
{
    private const float BallSize = 1.5f;
    private const float BallRadius = 0.7f;
    private const float CloudSize = 4.2f;
    private const float CloudHeight = 3;
    private const float FlierSize = 2.9f;
    private const float FlierRadius = 1.05f;
    private const float GroundHeight = -5;

    /// <summary>
    /// The clouds stand 4.4 apart and their triggers are 4.3 wide, so the triggers do not overlap.
    /// </summary>
    private static readonly float[] cloudPlaces = [-3.5f, 0.9f, 5.3f];

    /// <summary>
    /// Places are relative to the cloud. The lowest ball reaches down to -3.8 - 0.7 = -4.5, just
    /// inside the trigger, which ends at -1.9 - 2.8 = -4.7. A place farther out needs a larger
    /// trigger in Cloud.
    /// </summary>
    private static readonly Vector2[] bunch =
        [new(-1.35f, -1.3f), new(0, -1.45f), new(1.35f, -1.3f), new(-0.7f, -2.6f), new(0.7f, -2.6f), new(0, -3.8f)];

    private static readonly (string Backdrop, string Flier)[] outings =
    [
        ("backdrops/meadow", "insects_bee"),
        ("backdrops/farm", "vehicles_helicopter"),
        ("backdrops/beach", "vehicles_aeroplane"),
    ];

    public override Collage Tile => Collage.On("backdrops/meadow")
        .With("PopPhysics/cloud", 0.06f, 0.24f, size: 0.72f)
        .With("PopPhysics/sample", 0.2f, -0.14f, size: 0.52f)
        .With("insects_bee", -0.22f, -0.2f, size: 0.48f, mirrored: true);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var (backdrop, flierId) = Rng.Pick(outings);
        root.Add(Backdrops.Of(backdrop));
        root.Add(Playfield.Walls(Rect.FromCorners(Playfield.Reach.Min with { Y = GroundHeight }, Playfield.Reach.Max)));
        // Six stars of three points make 18, one point for each of the six balls in each of the
        // three clouds.
        var goal = root.Add(new Goal(stars: bunch.Length, pointsPerStar: cloudPlaces.Length));
        var flier = root.Add(Flier(flierId));
        // Select is lazy: ToList builds the clouds here, once, so that the hand can search the
        // same ones later. The cast gives the method group a delegate type, which + needs.
        var clouds = cloudPlaces.Select(x => root.Add(Cloud(x, Ball((Action)goal.Score + flier.Cheer)))).ToList();

        root.Add(Hand.Drags(() => flier.Transform, () => clouds.Find(cloud => !cloud.HasDropped)?.Transform));
    }

    private static ObjectTemplate<Character> Flier(string id) => new("Flier", self =>
    {
        // Both ObjectSpawner and ObjectController react to this tag alone. The start lies below
        // the first cloud's trigger, whose lower edge is at 3 - 4.7 = -1.7, so nothing drops
        // before the flier moves.
        self.At(-3.5f, -3.7f).Tag = ObjectController.PlayerTag;
        self.Add(new CircleCollider2D { Radius = FlierRadius });
        var body = self.Add(new Body2D { GravityScale = 0, Mass = 3, Constraints = Constraints2D.FixedAngle });
        var look = self.Add(Cast.Character(id, FlierSize, order: 6)).KeepMoving();
        self.Add(new FingerChaser(body, look));
        return look;
    });

    private static ObjectTemplate<ObjectSpawner> Cloud(float x, ObjectTemplate<Body2D> ball) => new("Cloud", self =>
    {
        var look = self.At(x, CloudHeight).Add(Cast.Character("PopPhysics/cloud", CloudSize, order: 1));
        // The query makes the balls only when it is spread into _rigidbodies below. Enumerating it
        // a second time would hang a second bunch.
        var balls = bunch.Select(place => self.Add(ball).Object.At(place).Get<Body2D>());

        // The trigger takes in the bunch, which would otherwise keep the flier away from the cloud.
        self.Add(new BoxCollider2D { Size = new(4.3f, 5.6f), Offset = new(0, -1.9f), IsTrigger = true });
        var cloud = self.Add(new ObjectSpawner { _rigidbodies = [.. balls], _force = 3, _minDeviation = -1, _maxDeviation = 1 });
        cloud.onDrop += look.Cheer;
        cloud.onDrop += () => Sounds.Giggle.PlayVaried();
        return cloud;
    });

    private static ObjectTemplate<Body2D> Ball(Action onPop) => new("Ball", self =>
    {
        // The look is a child of its own because the controller switches it off on popping, while
        // the ball itself must stay active to finish its routine.
        var look = self.AddSprite("Look", Art.Sprite("PopPhysics/ball", BallSize), order: 2);
        look.AddSprite("Face", Art.Sprite("PopPhysics/face", BallSize), order: 3);
        var collider = self.Add(new CircleCollider2D { Radius = BallRadius });
        var ball = self.Add(new ObjectController
        {
            _color = Rng.Pick(Palette.Bright),
            _spriteRenderer = look.Get<SpriteRenderer>(),
            _particle = self.Add(Burst()),
            onPop = onPop,
        });
        ball.onPop += () =>
        {
            // The popped ball lives on unseen until its burst ends, so it must stop colliding and
            // falling.
            collider.Enabled = false;
            self.Get<Body2D>().Kind = BodyKind.Static;
            Sounds.Pop.PlayVaried();
        };
        // Kinematic keeps the ball hanging until ObjectSpawner makes it dynamic.
        return self.Add(new Body2D { Kind = BodyKind.Kinematic, GravityScale = 0.5f, Surface = new(Bounciness: 0.8f) });
    });

    private static ObjectTemplate<ParticleEmitter> Burst() => new("Burst", self =>
    {
        // The order of the children matters: ObjectController tints the second and third, and
        // leaves this first one alone.
        self.AddChild("Sparkles").Add(Spray("fx/sparkle"));
        self.AddChild("Dots").Add(Spray("fx/dot"));
        self.AddChild("Stars").Add(Spray("fx/star"));
        return self.Add(Spray("fx/puff"));
    });

    private static ParticleEmitter Spray(string art) => new()
    {
        Sprites = [Art.Sprite(art)],
        Bursts = [new(5)],
        Duration = 0.1f,
        Lifetime = 0.7f,
        Speed = (3, 7),
        Drag = 4,
        Size = (0.4f, 0.8f),
        SizeOverLife = new((0.6f, 1), (1, 0)),
        Order = 7,
    };
}
