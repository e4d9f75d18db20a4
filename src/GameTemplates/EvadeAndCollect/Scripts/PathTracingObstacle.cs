namespace QuorvinBase.GameTemplates.EvadeAndCollectPathTracingGame.Scripts;

/// <summary>Marks something that the road should go round.</summary>
public sealed class PathTracingObstacle : Component
{
    public event Action? HitAction;

    public void InvokeHit() => HitAction?.Invoke();
}
