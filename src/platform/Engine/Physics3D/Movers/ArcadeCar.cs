namespace SketchQuest.Engine;

/// <summary>
/// Drives the body on its object like a toy car: it rides on four sprung rays, follows ramps, always comes down on its
/// wheels and can steer away from a wall. The object's origin is where the wheels meet the ground, z is forward, and its
/// collider should clear the ground by about a wheel's radius.
/// </summary>
public sealed class ArcadeCar : Component
{
    private const float Stiffness = 120;
    private const float ShockAbsorption = 14;

    // How quickly it leans to match the ground, and how quickly it levels out in the air.
    private const float GroundLeaning = 12;
    private const float AirLeaning = 2;

    // With the motor running it turns at least this share of its rate, even with its nose against a wall.
    private const float StandingTurn = 0.6f;

    private Body3D body = null!;

    /// <summary>From -1, full left, to 1, full right.</summary>
    public float Steering { get; set; }

    /// <summary>From -1, full reverse, to 1, full ahead. At 0 the car rolls to a stop.</summary>
    public float Motor { get; set; }

    /// <summary>Multiplies the top speed and the acceleration.</summary>
    public float Boost { get; set; } = 1;

    /// <summary>In units per second.</summary>
    public float TopSpeed { get; set; } = 8;

    /// <summary>In units per second squared, speeding up and slowing down alike.</summary>
    public float Acceleration { get; set; } = 14;

    /// <summary>In degrees per second, at full lock and speed.</summary>
    public float TurnRate { get; set; } = 150;

    /// <summary>How quickly a sideways skid dies down, per second.</summary>
    public float Grip { get; set; } = 10;

    /// <summary>The distance between the left and right wheels, and that between the axles.</summary>
    public Vector2 Wheelbase { get; init; } = new(1.2f, 1.6f);

    /// <summary>How far a wheel can move up or down.</summary>
    public float Travel { get; init; } = 0.4f;

    /// <summary>Whether any wheel is on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast it moves forward; negative in reverse.</summary>
    public float Speed => Vector3.Dot(body.Velocity, Transform.Forward);

    protected override void OnCreate()
    {
        body = Object.Find<Body3D>() ?? Object.Add<Body3D>();

        // The bodywork glances off walls; all the grip is in the wheels.
        body.Surface = body.Surface with { Friction = 0 };
    }

    protected override void OnPhysicsStep()
    {
        var pose = body.Pose;
        IsGrounded = false;
        var (frontLeft, frontRight) = (FindGround(pose, -1, 1), FindGround(pose, 1, 1));
        var (backLeft, backRight) = (FindGround(pose, -1, -1), FindGround(pose, 1, -1));
        var up = IsGrounded ? Vector3.Cross(frontLeft - backRight, frontRight - backLeft).Normalized : Vector3.UnitY;

        if (IsGrounded) Drive(pose, up, ground: (frontLeft + frontRight + backLeft + backRight) / 4);
        body.AngularVelocity = LeanTowards(up, pose.Turn(Vector3.UnitY)) + up * Turning();
    }

    /// <summary>Where a wheel rests: on the ground, or at the end of its travel.</summary>
    private Vector3 FindGround(Pose3D pose, int side, int axle)
    {
        var top = pose.Position + pose.Turn(new Vector3(side * Wheelbase.X / 2, Travel, axle * Wheelbase.Y / 2));
        var ray = new Ray(top, pose.Turn(-Vector3.UnitY));
        var hit = Physics3D.CastRay(ray, 2 * Travel, new ContactFilter(SkipsTriggers: true), caster: Object);
        var isGround = hit is { Normal.Y: > 0.5f, Collider.Body: not { Kind: BodyKind.Dynamic } };
        IsGrounded |= isGround;
        return ray.At(isGround ? hit!.Value.Distance : 2 * Travel);
    }

    private void Drive(Pose3D pose, Vector3 up, Vector3 ground)
    {
        var right = Vector3.Cross(up, pose.Turn(Vector3.UnitZ)).Normalized;
        var ahead = Vector3.Cross(right, up);
        var speed = Vector3.Dot(body.Velocity, ahead);
        var skid = Vector3.Dot(body.Velocity, right);
        var rise = Vector3.Dot(body.Velocity, up);

        // The springs carry the car's weight at rest and never pull it down, so it flies off the end of a ramp.
        var sag = Vector3.Dot(ground - pose.Position, up);
        var lift = Math.Max(0, sag * Stiffness - rise * ShockAbsorption - Vector3.Dot(Physics3D.Gravity, up));
        var wanted = Math.Clamp(Motor, -1, 1) * TopSpeed * Boost;
        body.Velocity = ahead * Maths.MoveTowards(speed, wanted, Acceleration * Boost * Time.Delta)
            + right * skid * (1 - Maths.Approach(Grip, Time.Delta))
            + up * (rise + lift * Time.Delta);
    }

    private Vector3 LeanTowards(Vector3 up, Vector3 roof)
    {
        var axis = Vector3.Cross(roof, up);
        var degrees = new Vector2(Vector3.Dot(roof, up), axis.Length()).Heading;

        // Flat on its roof, it has no shorter way round and rolls over sideways.
        if (axis.Normalized == default) axis = Transform.Forward;
        return axis.Normalized * degrees * (IsGrounded ? GroundLeaning : AirLeaning);
    }

    private float Turning()
    {
        var rolling = Math.Clamp(Speed / TopSpeed, -1, 1);
        var drive = Math.Abs(rolling) > Math.Abs(Motor) * StandingTurn ? rolling : Motor * StandingTurn;
        return Math.Clamp(Steering, -1, 1) * TurnRate * drive;
    }
}
