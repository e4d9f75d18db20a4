using nkast.Aether.Physics2D.Dynamics;

namespace SketchQuest.Engine;

// The body's own properties are the truth: they are handed to the solver before each step and read back after it.
public sealed partial class Body2D
{
    // Reparenting an object in place shifts it by rounding errors, which must not count as having been moved.
    private const float PositionNoise = 1e-4f;
    private const float AngleNoise = 1e-2f;

    // From this speed on a body could jump a thin wall between two steps, so its path is swept, which is costly.
    // A body that is being dragged can reach it within one step.
    private const float SweepingSpeed = 6;

    private Pose2D previous;
    private Pose2D current;
    private Pose2D shown;

    private Vector2 FreeAxes =>
        new((Constraints & Constraints2D.FixedX) == 0 ? 1 : 0, (Constraints & Constraints2D.FixedY) == 0 ? 1 : 0);

    /// <summary>Takes over whatever was done to the transform since the body last set it.</summary>
    internal void FollowTransform()
    {
        var pose = Pose2D.Of(Transform);
        if (Vector2.Distance(pose.Position, shown.Position) > PositionNoise)
        {
            (previous, current) = (previous with { Position = pose.Position }, current with { Position = pose.Position });
        }

        if (Math.Abs(Maths.DeltaAngle(shown.Angle, pose.Angle)) > AngleNoise)
        {
            (previous, current) = (previous with { Angle = pose.Angle }, current with { Angle = pose.Angle });
        }
    }

    /// <summary>Sets the transform a share of the way from the step before last to the last.</summary>
    internal void Show(float share)
    {
        // A body above goes first, as moving it afterwards would carry this one along.
        if (Object.Parent?.FindAbove<Body2D>() is { IsRunning: true } carrier) carrier.Show(share);

        shown = Pose2D.Lerp(previous, current, share);
        (Transform.Position2D, Transform.Angle) = (shown.Position, shown.Angle);
    }

    internal void BeforeStep()
    {
        Solved.BodyType = Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        Solved.FixedRotation = (Constraints & Constraints2D.FixedAngle) != 0;
        (Solved.LinearDamping, Solved.AngularDamping) = (Damping, AngularDamping);
        Weigh();

        var velocity = (destination - current.Position) / Time.PhysicsStep ?? Velocity;
        Solved.IsBullet = velocity.Length() >= SweepingSpeed || Object.Find<TargetJoint2D>() is not null;
        Solved.IgnoreCCD = !Solved.IsBullet;

        Solved.Place(current);
        Solved.LinearVelocity = (velocity * FreeAxes).ToSolver();
        Solved.AngularVelocity = Solved.FixedRotation ? 0 : AngularVelocity * Maths.DegreesToRadians;
        Solved.ApplyForce(((force + Physics2D.Gravity * GravityScale * Mass) * FreeAxes).ToSolver());
        Solved.ApplyTorque(torque);
    }

    internal void AfterStep()
    {
        // The solver limits how far a body goes in one step, but nothing may hold a kinematic one back.
        var reached = (Kind == BodyKind.Kinematic ? destination : null) ?? Solved.Position.ToVector();
        previous = current;
        current = new Pose2D(Vector2.Lerp(current.Position, reached, FreeAxes), Solved.Rotation * Maths.RadiansToDegrees);

        if (destination is null) Velocity = Solved.LinearVelocity.ToVector() * FreeAxes;
        AngularVelocity = Solved.AngularVelocity * Maths.RadiansToDegrees;
        ForgetPushes();
    }

    // The solver works the mass out from the area whenever the shape changes; only how that mass is spread is kept.
    private void Weigh()
    {
        if (Kind != BodyKind.Dynamic || Solved.Mass == Mass) return;
        var inertia = Solved.Inertia * Mass / Solved.Mass;
        Solved.Mass = Mass;
        Solved.Inertia = inertia;
    }
}
