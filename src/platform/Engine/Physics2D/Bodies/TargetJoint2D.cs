using nkast.Aether.Physics2D.Dynamics.Joints;

namespace SketchQuest.Engine;

/// <summary>Pulls one point of a dynamic body towards a point in the world, as a finger that drags it would.</summary>
public sealed class TargetJoint2D : Joint2D
{
    private const float MostAcceleration = 1000;

    private Vector2? target;

    /// <summary>The point that is pulled, in the object's own units.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>The anchor in the world.</summary>
    public Vector2 WorldAnchor => Transform.ToWorld(Anchor.WithZ(0)).XY;

    /// <summary>Where it is pulled to, in the world; at first where it is.</summary>
    public Vector2 Target { get => target ??= WorldAnchor; set => target = value; }

    private protected override bool CanHold => Body is { IsRunning: true, Kind: BodyKind.Dynamic };

    private protected override Joint Create() => new FixedMouseJoint(Body.Solved, WorldAnchor.ToSolver());

    private protected override void Tune(Joint joint)
    {
        var spring = (FixedMouseJoint)joint;
        (spring.Frequency, spring.DampingRatio) = (Frequency, DampingRatio);
        (spring.WorldAnchorB, spring.MaxForce) = (Target.ToSolver(), MostAcceleration * Body.Mass);
    }
}
