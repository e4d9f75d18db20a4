using QuorvinBase.GameTemplates.PathTracingGame.Scripts;

namespace QuorvinBase.GameTemplates.EvadeAndCollectPathTracingGame.Scripts;

/// <summary>The one character, which walks each new road from where that starts and stays where it ends.</summary>
public sealed class EvadeAndCollectTracingCharacterController : PathWalker
{
    public Action? onStartMoving;

    /// <summary>In every frame of a walk. Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action? onMoving;

    public Action? onCorrectPickup;
    public Action? onInCorrectPickup;

    public override void Initialize(IReadOnlyList<Vector3> points, LineRenderer lineRenderer)
    {
        Transform.LocalScale = _initScale;
        base.Initialize(points, lineRenderer);
        onStartMoving?.Invoke();
    }

    /// <summary>Stops on the spot and takes the rest of the road away.</summary>
    public void StopTheCharacter()
    {
        IsWalking = false;
        RemoveLine();
    }

    protected override void OnFirstFrame()
    {
        _initScale = Transform.Scale;
        onReachingEnd += ResetScale;
        onInCorrectPickup += ResetScale;
    }

    protected override void OnArrived() => RemoveLine();

    protected override void OnWalked() => onMoving?.Invoke();
}
