using nkast.Aether.Physics2D.Dynamics.Joints;

namespace SketchQuest.Engine;

/// <summary>
/// Hangs a wheel, where it stands at first, from the body of this object on an upright spring, and can drive it.
/// </summary>
public sealed class WheelJoint2D : Joint2D
{
    public required Body2D Wheel { get; init; }

    /// <summary>
    /// In degrees per second, counter-clockwise, so a negative speed drives right. Null lets the wheel run free.
    /// </summary>
    public float? MotorSpeed { get; set; }

    /// <summary>The most torque that the motor spends on keeping its speed.</summary>
    public float MotorTorque { get; set; } = 1000;

    private protected override bool CanHold => Body.IsRunning && Wheel.IsRunning;

    private protected override Joint Create() =>
        new WheelJoint(Body.Solved, Wheel.Solved, Wheel.Solved.Position, Transform.Up.XY.ToSolver(), useWorldCoordinates: true);

    private protected override void Tune(Joint joint)
    {
        var axle = (WheelJoint)joint;
        (axle.Frequency, axle.DampingRatio) = (Frequency, DampingRatio);
        (axle.MotorEnabled, axle.MaxMotorTorque) = (MotorSpeed is not null, MotorTorque);
        axle.MotorSpeed = (MotorSpeed ?? 0) * Maths.DegreesToRadians;
    }
}
