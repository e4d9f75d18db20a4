namespace QuorvinBase.GameTemplates.DrivingSingleLane;

/// <summary>Swings a body back whenever it tips too far, so that a car never ends up on its roof.</summary>
public sealed class SelfRighting(Body2D body) : Component
{
    private const float SteepestTilt = 45;
    private const float Briskness = 3;

    protected override void OnPhysicsStep()
    {
        var tilt = Maths.DeltaAngle(0, Transform.Angle);
        if (Math.Abs(tilt) > SteepestTilt) body.AngularVelocity = -Briskness * tilt;
    }
}
