namespace CurveTracing;

/// <summary>Carries the brush from the end of one piece to the start of the next.</summary>
public abstract class TraceBrushMoverBase : Component
{
    public Action? OnMoveStarted;
    public Action? OnMoveFinished;

    public bool IsBusy { get; set; }

    protected Transform BrushTransform { get; private set; } = null!;
    protected Vector3 From { get; private set; }
    protected Vector3 To { get; private set; }

    /// <summary>Whether the current move has had its first step.</summary>
    protected bool MoveStarted { get; set; }

    /// <summary>Whether the brush turns on its way, to arrive at <see cref="Angle"/> degrees.</summary>
    protected bool FollowPath { get; private set; }

    protected float Angle { get; private set; }

    public virtual void Init(Transform t) => BrushTransform = t;

    public virtual void EnableFollowingPath(float angle) => (Angle, FollowPath) = (angle, true);

    public virtual void DisableFollowingPath() => FollowPath = false;

    public virtual void StartMove(GeometryData geometryFrom, Vector3 positionFrom, GeometryData geometryTo, Vector3 positionTo) =>
        (From, To, IsBusy) = (positionFrom, positionTo, true);

    /// <summary>One frame of the move. The input calls it for as long as the mover is busy.</summary>
    public abstract void Move();
}
