namespace SketchQuest.Games;

/// <summary>
/// Lets a piece that has come to rest ride the belt as a whole item does, instead of being pushed along by physics, and lets
/// it fall again where the belt ends: a resting body costs as much as a tumbling one, and the belt soon holds dozens of pieces.
/// </summary>
public sealed class RestsOnTheBelt(Func<Vector3, bool> isOverTheBelt) : Component
{
    private const float StillSpeed = 0.15f;
    private const float StillTurning = 15;
    private const float StillSeconds = 0.4f;

    private float stillFor;
    private bool hasRested;

    protected override void OnFrame()
    {
        var isOver = isOverTheBelt(Transform.Position);
        if (Object.Find<Body3D>() is not { } body)
        {
            stillFor = 0;
            if (hasRested && !isOver) Object.Add<Body3D>();
            return;
        }

        var isStill = isOver && body.Velocity.Length() < StillSpeed && body.AngularVelocity.Length() < StillTurning;
        stillFor = isStill ? stillFor + Time.Delta : 0;
        if (stillFor < StillSeconds) return;

        body.Remove();
        hasRested = true;
    }
}
