namespace QuorvinBase.GameTemplates.PathTracingGame.Scripts;

/// <summary>A character that lives for one road, and goes soon after reaching its end.</summary>
public sealed class TracingCharacterController : PathWalker
{
    private PathTracingGameHandler? _pathTracingGameHandler;

    public override void Initialize(IReadOnlyList<Vector3> points, LineRenderer lineRenderer)
    {
        (_pathTracingGameHandler, _initScale) = (PathTracingGameHandler.Instance, Transform.Scale);
        base.Initialize(points, lineRenderer);
    }

    /// <summary>Plays the game's ending effect on the character.</summary>
    public void OnEndAnimation() => _pathTracingGameHandler?.PlayOnEndParticleEffect(Transform);

    protected override void OnArrived()
    {
        StartRoutine(Destroy());
        _pathTracingGameHandler?.onCharacterEndReachedEvent?.Invoke();
    }
}
