/*
 * Assembles a drive over random hills: the ground, a car made of one body and two jointed wheels,
 * a row of stars and two pedals. The pedals call DSLManager to move while pressed and to stop on
 * release. Stars are collected through trigger components that share a tag with the car and do not
 * affect the finish. When the manager reports completion, the sound and the pedals are switched
 * off, the car cheers and the game ends.
 */
using QuorvinBase.GameTemplates.DrivingSingleLane;
using SketchQuest.Utils;

namespace SketchQuest.Games;

/// <summary>Hold the arrows to drive over the hills to the flag, collecting the stars on the way.</summary>
public sealed class HillDriveGame : GameScene
{
    private const string Collecting = "Collecting";
    private const float Length = 225;
    private const float CarSize = 3.8f;
    private const int StarCount = 8;
    /// <summary>
    /// With 8 stars from 6 on, the last stands at 6 + 7 * 26 = 188, well before the end at 225. A
    /// change to the count or the spacing has to keep it on the course.
    /// </summary>
    private const float StarSpacing = 26;
    private const float FirstStarX = 6;
    private const float PedalSize = 210;

    public override Collage Tile => Collage.On("backdrops/nature")
        .With("props/finish_flag", 0.3f, 0.16f, size: 0.5f)
        .With("vehicles_car", -0.08f, -0.1f, size: 0.7f, angle: 18, mirrored: true, look: new() { Without = "cloud" });

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var hills = new Hills(Length);
        root.Add(Backdrops.Countryside());
        hills.AddTo(root);
        // The flag stands 5 beyond the manager's _endX, on ground that is level from Length on, so
        // the height at Length holds there too. It must stay inside the end wall, which is about
        // 6.4 beyond Length.
        root.Add(Course.Flag(order: -3)).At(Length + 5, hills.HeightAt(Length));

        var car = Motorcar.Pick(CarSize);
        // At -2 the ground is still level, so the car starts on the flat with its wheels at ride
        // height.
        var body = AddBody(root, car, new(-2, hills.HeightAt(0) + car.RideHeight));
        var (rear, front) = (AddWheel(root, body, car, car.BackAxle), AddWheel(root, body, car, car.FrontAxle));
        var drive = root.Add(new DSLManager
        {
            _rearWheelJoint = rear,
            _frontWheelJoint = front,
            _rearWheelCollider = rear.Wheel.Object.Get<CircleCollider2D>(),
            _frontWheelCollider = front.Wheel.Object.Get<CircleCollider2D>(),
            _rearWheelGraphics = root.AddSprite("Rear tyre", car.Wheel, order: 3).Transform,
            _frontWheelGraphics = root.AddSprite("Front tyre", car.Wheel, order: 3).Transform,
            _groundLayer = Hills.Layer,
            _endX = Length,
        });
        // The strips lie exactly one strip width apart, so they join without gaps. The distances
        // are multiples of that width too and scale with it.
        root.AddChild("Woods").Add(new InfiniteObjectSpawner
        {
            _objectToSpawn = Course.Strip("DrivingSingleLane/woods"),
            _startPosition = Vector3.UnitX * -2 * Course.StripWidth,
            _deltaPosition = Vector3.UnitX * Course.StripWidth,
            _targetObject = body.Transform,
            _distanceToSpawn = 1.5f * Course.StripWidth,
            _distanceToDestroy = 6 * Course.StripWidth,
        });

        var stars = root.Add(Hud.StarRow(StarCount));
        // The row above was made for the same StarCount, so collecting every star fills it.
        for (var i = 0; i < StarCount; i++) AddStar(root, hills, FirstStarX + i * StarSpacing, stars);

        var canvas = root.Add(Hud.Canvas());
        var hum = root.Add(new SoundLoop(Sounds.Motor));
        // The pedal centres are 390 - 145 = 245 apart, which leaves 35 between two pedals of size
        // 210.
        AddPedal(canvas.Add(Buttons.Round("left", Anchor.BottomRight, new(-390, 125), PedalSize)), drive.MoveLeft);
        var forwards = canvas.Add(Buttons.Round("right", Anchor.BottomRight, new(-145, 125), PedalSize));
        AddPedal(forwards, drive.MoveRight);
        root.Add(Hand.Taps(forwards.Transform));

        // The child may still be holding a pedal at the finish, so the hum is turned off here and
        // does not wait for a release.
        drive.OnGameComplete += () => hum.IsOn = false;
        drive.OnGameComplete += () => canvas.SetActive(false);
        drive.OnGameComplete += body.Cheer;
        drive.OnGameComplete += () => Sounds.Horn.Play();
        drive.OnGameComplete += () => game.EndGame(delay: 1);

        void AddPedal(Button pedal, Action move)
        {
            pedal.Pressed += move;
            pedal.Pressed += () => hum.IsOn = true;
            pedal.Released += drive.Stop;
            pedal.Released += () => hum.IsOn = false;
        }
    }

    private static Character AddBody(SceneObject root, Motorcar car, Vector2 place)
    {
        var self = root.AddChild("Car").At(place);

        // The collider is low and flat, which keeps the weight near the road.
        self.Add(new CapsuleCollider2D { Size = new(3, 0.7f), Offset = new(0, car.BackAxle.Y + 0.55f) });
        self.Add(new SelfRighting(self.Add(new Body2D { Mass = 3, AngularDamping = 2 })));
        // The body carries this tag and the wheels do not, so the car has a single collecting
        // component.
        self.Add(new Rigidbody2DTriggers { _tagToCompare = Collecting });
        self.Add(Course.View(Length, lead: 3));
        return self.Add(car.Body(order: 2));
    }

    /// <summary>
    /// A wheel is a separate body beside the car, not its child, and the joint on the car's body
    /// holds the two together. It has no picture of its own: the tyre sprites are handed to the
    /// manager separately.
    /// </summary>
    private static WheelJoint2D AddWheel(SceneObject root, Character body, Motorcar car, Vector2 axle)
    {
        // Wheel and car are both children of root, so the car's local position plus the axle
        // offset is the wheel's place. The car has to be placed first.
        var wheel = root.AddChild("Wheel").At(body.Transform.LocalPosition2D + axle);
        wheel.Add(new CircleCollider2D { Radius = car.WheelRadius });
        var tyre = wheel.Add(new Body2D { Surface = new(Friction: 3) });
        return body.Object.Add(new WheelJoint2D { Wheel = tyre, MotorTorque = 25, Frequency = 4, DampingRatio = 0.7f });
    }

    private static void AddStar(SceneObject root, Hills hills, float x, StarProgressPanel stars)
    {
        var star = root.Add(Cast.Character("props/lucky_star", size: 1.9f, order: 1)).Object.At(x, hills.HeightAt(x) + 1.5f);

        // Tall, so that a car in mid-leap collects it too.
        star.Add(new BoxCollider2D { Size = new(1, 12), IsTrigger = true });
        // The component is the same kind, with the same tag, as the one on the car body.
        star.Add(new Rigidbody2DTriggers { _tagToCompare = Collecting }).OnContactEnter += _ =>
        {
            Effects.Sparkle(star.Transform.Position);
            Sounds.Coin.Play();
            stars.IncreaseProgress();
            // Hiding the star after its first contact keeps it from being counted twice.
            star.SetActive(false);
        };
    }
}
