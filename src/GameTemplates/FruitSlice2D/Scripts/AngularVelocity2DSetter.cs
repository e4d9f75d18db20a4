namespace QuorvinBase.GameTemplates.FruitSlice2D;

/// <summary>Gives a body its first spin and velocity.</summary>
public sealed class AngularVelocity2DSetter : Component
{
    public float angularVelocity;
    public Vector2 velocity;
    public required Body2D rb;

    protected override void OnFirstFrame() => (rb.AngularVelocity, rb.Velocity) = (angularVelocity, velocity);
}
