/*
 * Holds what travellers share: being set at the start of a spline with a random speed, and the
 * steps of popping. Subclasses decide what a tap does and call Pop on the last one.
 */
namespace QuorvinBase.GameTemplates.TappingGame.Scripts;

/// <summary>Something that travels along a spline and can be tapped on its way.</summary>
public abstract class PathFollower : Component
{
    private const float LeastSpeed = 6;
    private const float MostSpeed = 10;

    public Action? onPop;

    protected SplineFollower spline => field ??= Object.Get<SplineFollower>();

    public virtual void SetUpTheFollower(Spline splineToAttach)
    {
        spline.Spline = splineToAttach;
        spline.Speed = Rng.Range(LeastSpeed, MostSpeed);
        Transform.Position = splineToAttach.PointAt(0);
    }

    public abstract void OnTap(SpriteRenderer spriteRenderer);

    public abstract void OnReachedEnd();

    protected void Pop(TappingGameHandler handler, SpriteRenderer tapped)
    {
        // Destroy comes last, because the particle and the onPop listeners may still need the
        // object's position.
        handler.PlayDestroyParticle(tapped.Object);
        onPop?.Invoke();
        Object.Destroy();
    }
}
