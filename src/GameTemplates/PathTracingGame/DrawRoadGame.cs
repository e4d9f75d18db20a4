/*
 * Lets the player draw roads to sleeping characters and sends a vehicle along each finished one.
 * The pen hands its stroke to PathTracingGameHandler, which makes a traveller from the Vehicle
 * template and starts it on the points. When the vehicle's circle overlaps a sleeper's trigger,
 * the sleeper wakes and adds a star. A full star row disables the pen and ends the game. One
 * randomly picked Journey decides the backdrop, road, vehicle and sleepers.
 */
using QuorvinBase.GameTemplates.PathTracingGame.Scripts;

namespace SketchQuest.Games;

/// <summary>Draw roads, and a vehicle sets off along each. Whoever it passes wakes up.</summary>
public sealed class DrawRoadGame : GameScene
{
    private const float RoadWidth = 1;
    private const float VehicleSize = 2.6f;
    private const float VehicleSpeed = 4.5f;
    private const float SleeperSize = 3;
    /// <summary>
    /// Radius of the circles on both vehicle and sleeper, so at normal scale they touch once their
    /// centres are within 1.5 units. A road need only pass near a sleeper.
    /// </summary>
    private const float Reach = 0.75f;
    private const float Scatter = 0.35f;
    private const float PopSeconds = 0.3f;
    /// <summary>
    /// Together with PopSeconds this makes 1.4 seconds from arrival to the ending effect. It has to
    /// stay under the 1.5 seconds after which PathWalker destroys the character.
    /// </summary>
    private const float ParkedSeconds = 1.1f;

    private static readonly Vector2[] plots =
        [new(-3.9f, 1.9f), new(-2.9f, -3), new(0.7f, 0.9f), new(3.2f, -3.2f), new(5.4f, 1.5f)];

    public override Collage Tile => Collage.On("PathTracingGame/green")
        .With("PathTracingGame/bend", 0, 0, size: 1)
        .With("PathTracingGame/house", 0.24f, 0.24f, size: 0.42f)
        .With("vehicles_car", -0.15f, -0.16f, size: 0.58f, mirrored: true, look: new() { Without = "cloud" });

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var journey = Rng.Pick(Journey.All);
        root.Add(Backdrops.Of(journey.Backdrop));
        var stars = root.Add(Hud.StarRow(plots.Length));
        Sleeper[] sleepers = [.. plots.Select((plot, i) => AddSleeper(root, journey, i, plot + Rng.InsideUnitCircle * Scatter))];

        var roads = root.Add(new PathTracingGameHandler
        {
            character = Vehicle(journey),
            onSpawnParticle = root.Add(Puff(Color.White)),
            onEndParticle = root.Add(Puff(Palette.Cream)),
        });
        var pen = root.Add(new DrawingSwipeHandler
        {
            _lineRendererPrefab = new("Road", self => self.Add(new LineRenderer { Width = RoadWidth, Order = 1 })),
            _referenceMaterial = LineMaterial.Create(Art.Sprite($"PathTracingGame/{journey.Road}").Texture),
        });
        // Points to the first sleeper still asleep, in the order of the plots. When all are awake,
        // Find gives null and WayTo an empty path.
        root.Add(Hand.Traces(() => WayTo(Array.Find(sleepers, sleeper => sleeper.IsAsleep))));

        roads.onCharacterSpawnEvent += () => Sounds.Whoosh.PlayVaried();
        roads.onCharacterEndReachedEvent += () => Sounds.Horn.PlayVaried();
        foreach (var sleeper in sleepers) sleeper.Woken += stars.IncreaseProgress;
        stars.onTargetReached += () =>
        {
            // Disabling the pen also drops a stroke in progress, so no new road can start during
            // the closing delay. Vehicles already under way carry on.
            pen.Enabled = false;
            game.EndGame(delay: 1.5f);
        };
    }

    /// <summary>A bend from the middle of the ground.</summary>
    private static Vector2[] WayTo(Sleeper? sleeper)
    {
        if (sleeper?.Transform.Position2D is not { } end) return [];
        var start = new Vector2(0.3f, -2.5f);
        // Pushes the middle point sideways by a sixth of the distance: for an end 6 units away, it
        // lies 1 unit off the straight line.
        return [start, (start + end) / 2 + (end - start).Rotated(90) / 6, end];
    }

    private static Sleeper AddSleeper(SceneObject root, Journey journey, int number, Vector2 place)
    {
        // Repeats a short list over the plots: with two pictures, the five sleepers get 0, 1, 0,
        // 1, 0.
        var id = journey.Sleepers[number % journey.Sleepers.Length];
        var character = root.Add(journey.IsOnGround
            ? Cast.Standing(id, SleeperSize, order: 3, PictureLook.LineArt)
            : Cast.Character(id, SleeperSize, order: 3, PictureLook.LineArt));
        character.Object.At(place).Add(new CircleCollider2D { Radius = Reach, IsTrigger = true });
        return character.Object.Add(new Sleeper(character, id));
    }

    private static ObjectTemplate Vehicle(Journey journey) => new("Traveller", self =>
    {
        // The walker needs this object above it, because PathWalker.Destroy removes the walker's
        // parent. Placed directly on the template's object, it would take the handler's object
        // with it.
        var body = self.AddChild("Walker");
        var walker = body.Add(new TracingCharacterController { speed = VehicleSpeed, rotationType = journey.Heading });
        body.Add(new CircleCollider2D { Radius = Reach });
        var vehicle = body.Add(Cast.Character(journey.Vehicle, VehicleSize, order: 4, new() { Without = journey.Without }));
        // Offsets and tilts the picture alone, since the walker sets position, angle and mirroring
        // on the body. On the ground the picture is raised by 2.6 / 4 = 0.65.
        vehicle.Object.At(0, journey.IsOnGround ? VehicleSize / 4 : 0).Turned(journey.Tilt);
        vehicle.KeepMoving().FacesRight = true;
        vehicle.Transform.TweenScale(1, PopSeconds).From(Vector3.Zero).Eased(Ease.OutBack);

        // By then it has been put on its road.
        walker.Invoke(() => PathTracingGameHandler.Instance?.PlayOnStartParticleEffect(walker.Transform), delay: 0.01f);
        walker.onReachingEnd += () =>
        {
            vehicle.Cheer();
            vehicle.Transform.TweenScale(0, PopSeconds).Delayed(ParkedSeconds).Eased(Ease.InBack).Then(walker.OnEndAnimation);
        };
    });

    /// <summary>
    /// Serves both the start and the end effect, which differ only in color.
    /// </summary>
    private static ObjectTemplate<ParticleEmitter> Puff(Color color) => new("Puff", self => self.Add(new ParticleEmitter
    {
        Sprites = [Art.Sprite("fx/puff")],
        Colors = [color],
        Bursts = [new(9)],
        Shape = EmitterShape.Disc(radius: 0.4f),
        Speed = (2, 5),
        Drag = 4,
        Lifetime = (0.4f, 0.7f),
        Size = (0.7f, 1.2f),
        SizeOverLife = new((0.3f, 1), (1, 0)),
        Order = 5,
    }));
}
