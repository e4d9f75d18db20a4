namespace TapOnAnimation;

/// <summary>A picture of a dance, which drifts one way and hides once it is past a line.</summary>
public sealed class DanceMoveImage : Component
{
    public Direction _directionToMove;

    /// <summary>The world x or y past which it hides.</summary>
    public float _disableAfterDistance;

    public float _MoveSpeed = 2;

    private Vector3 _direction;
    private Vector3 _startPosition;

    public bool IsMoving { get; set; } = true;

    /// <summary>Raised as it hides past its line.</summary>
    public event Action? Passed;

    public Direction GetDirection() => _directionToMove;

    /// <summary>Gives the place where a standing picture belongs.</summary>
    public Vector3 SetValue() => _startPosition;

    /// <summary>Takes the place where a standing picture belongs.</summary>
    public void GetStartPosition(Vector3 point) => _startPosition = point;

    protected override void OnFirstFrame() => _direction = _directionToMove switch
    {
        Direction.Upward => Vector3.UnitY,
        Direction.Downward => -Vector3.UnitY,
        Direction.Left => -Vector3.UnitX,
        _ => Vector3.UnitX,
    };

    protected override void OnFrame()
    {
        if (!IsMoving) return;

        Transform.Position += Vector3.Transform(_direction, Transform.Rotation) * (_MoveSpeed * Time.Delta);
        if (Vector3.Dot(Transform.Position - new Vector3(_disableAfterDistance), _direction) <= 0) return;
        Object.SetActive(false);
        Passed?.Invoke();
    }
}
