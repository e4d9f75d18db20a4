/*
 * Composes the trip that the two-lane games share: derived games supply scenery, lane heights,
 * obstacles and a steered vehicle, which are wired to a DTLManager here. Compose builds the
 * vehicle and its trip, then the stars and obstacles, and last connects the events. The start of
 * the game sets the trip moving, and touched things report through the trip's actions, which feed
 * the star row and make the vehicle wobble. At the finish, OnGameOver silences the motor and ends
 * the game.
 */
using QuorvinBase.Core.GameTemplates.DrivingTwoLanes;

namespace SketchQuest.Games;

/// <summary>A trip to the chequered flag in two lanes, with stars to collect and things to steer around.</summary>
public abstract class LaneGame : GameScene
{
    /// <summary>The order of the vehicle's body: above everything in the lanes.</summary>
    protected const int VehicleOrder = 5;

    private const float CruisingSpeed = 4.4f;
    private const float StartX = -3;
    private const float FirstStarX = 8;
    /// <summary>
    /// At 4.4 units per second, stars come about 4.1 seconds apart, with an obstacle halfway.
    /// </summary>
    private const float Spacing = 18;
    private const int StarsOnTheWay = 12;
    /// <summary>
    /// Fewer than lie on the way: four can be missed and the row still fills.
    /// </summary>
    private const int StarsToFill = 8;
    /// <summary>
    /// 8 + 18 * 12 = 224, a full step beyond the last star at 206, which therefore lies before the
    /// 10 units where braking begins.
    /// </summary>
    private const float FinishX = FirstStarX + Spacing * StarsOnTheWay;

    // Far enough ahead that the parked vehicle is not behind the buttons of the ending.
    private const float ParkingLead = 3.9f;
    private const float ThingSize = 2.1f;

    protected abstract string Scenery { get; }

    /// <summary>The heights of the two lanes.</summary>
    protected abstract (float Low, float High) Lanes { get; }

    protected abstract string[] Obstacles { get; }

    /// <summary>The height of the foot of the flag.</summary>
    protected abstract float FlagY { get; }

    protected sealed override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Backdrops.Sky());
        var vehicle = root.AddChild("Vehicle").At(StartX, 0);
        // Has to be the vehicle's first child, because DTLManager takes Children[0] as the motor.
        var motor = vehicle.AddChild("Motor").At(0, Lanes.Low);
        // DTLManager stores _currentSpeed as its cruising speed in OnCreate and zeroes it, so the
        // vehicle waits for StartVehicle.
        var trip = root.Add(new DTLManager
        {
            _vehicleTransform = vehicle.Transform,
            _background = Course.Strip(Scenery),
            _currentSpeed = CruisingSpeed,
            _minY = Lanes.Low,
            _maxY = Lanes.High,
            _endTransform = root.Add(Course.Flag(order: 0)).Transform,
            _endPosition = new(FinishX, FlagY),
        });
        var screen = root.Add(Hud.Canvas()).AddUI("Touch pad").Add(new Image { Color = Color.Clear }).Object.Add<Button>();
        var body = AddVehicle(motor, trip, screen);
        // Needed before LayOut, which looks for the Paintwork below the motor and would fail on
        // null.
        Paintwork.AddTo(body);
        // InteractableObjectHandler fetches this collider from the motor; sitting there, it
        // follows the lane changes.
        motor.Add(new BoxCollider2D { Size = new(2.6f, 1), IsTrigger = true });
        vehicle.Add(Course.View(FinishX + ParkingLead, ParkingLead));
        var hum = vehicle.Add(new SoundLoop(Sounds.Motor));

        LayOut(root.AddChild("Pickups"), trip, motor, ["props/lucky_star"], isPickable: true);
        LayOut(root.AddChild("Obstacles"), trip, motor, Obstacles, isPickable: false);
        var stars = root.Add(Hud.StarRow(StarsToFill));
        root.Add(Hand.Taps(motor.Transform));

        game.onGameInit += trip.StartVehicle;
        game.onGameInit += () => hum.IsOn = true;
        trip.OnPickObject += stars.IncreaseProgress;
        trip.OnHitObject += body.Wobble;
        trip.OnGameOver += () => hum.IsOn = false;
        trip.OnGameOver += body.Cheer;
        trip.OnGameOver += () => game.EndGame(delay: 0.6f);
    }

    /// <summary>Builds the vehicle on the motor and lets touches of the screen steer it.</summary>
    protected abstract Character AddVehicle(SceneObject motor, DTLManager trip, Button screen);

    /// <summary>Adds whatever goes with a star or an obstacle.</summary>
    protected virtual void Dress(SceneObject thing) { }

    /// <summary>
    /// Obstacles start half a step later and number one fewer: stars stand at 8, 26 and on to 206,
    /// obstacles at 17, 35 and on to 197, so none follows the last star.
    /// </summary>
    private void LayOut(SceneObject row, DTLManager trip, SceneObject motor, string[] pictures, bool isPickable) =>
        row.Add(new InteractableObjectHandler
        {
            _interactableObjectTemplates = [.. pictures.Select(Thing)],
            _startX = isPickable ? FirstStarX : FirstStarX + Spacing / 2,
            _deltaX = Spacing,
            _minY = Lanes.Low,
            _maxY = Lanes.High,
            _count = isPickable ? StarsOnTheWay : StarsOnTheWay - 1,
            _isPickable = isPickable,
            _manager = trip,
            _vehicleInteractable = motor,
            _vehicleSpriteRendererGroup = SpriteRendererGroup.Of(motor.FindBelow<Paintwork>(includeInactive: true)!.Object),
        });

    private ObjectTemplate<InteractableObject> Thing(string picture) => ObjectTemplate.Of("Thing", self =>
    {
        // Dress adds to the graphics because InteractableObject hides just that object; the
        // collider and the particles belong to self and outlast it.
        var graphics = self.Add(Cast.Character(picture, ThingSize, order: 2)).Object;
        Dress(graphics);
        return self.Add(new InteractableObject
        {
            _selfInteractionCol = self.Add(new BoxCollider2D { Size = new(1.2f), IsTrigger = true }),
            _graphics = graphics,
            _pickUpSound = Sounds.Coin,
            _hitSound = Sounds.Thud,
            _pickUpParticle = self.AddChild("Twinkle").Add(Scatter("fx/star", Palette.Yellow)),
            _hitParticle = self.AddChild("Dust").Add(Scatter("fx/puff", Color.White)),
        });
    });

    private static ParticleEmitter Scatter(string art, Color color) => new()
    {
        Sprites = [Art.Sprite(art)],
        Colors = [color],
        Bursts = [new(12)],
        Shape = EmitterShape.Disc(radius: 0.4f),
        Speed = (4, 8),
        Drag = 4,
        Lifetime = 0.6f,
        Size = (0.5f, 0.9f),
        SizeOverLife = new((0.4f, 1), (1, 0)),
        Order = VehicleOrder + 2,
    };
}
