namespace QuorvinCore3d.Utils;

/// <summary>Stirring: a drag that begins on its object and circles the middle of the screen moves a tool round a loop.</summary>
public sealed class MixingHandler : Component, IPressHandler, IDragHandler
{
    // The bar's clip is longer than the stirring, so that it never wraps round to empty just as the child finishes.
    private const float BarLengthInDurations = 1.2f;
    private const float JustBeforeTheEnd = 0.99f;

    public required Transform ObjectToMove;

    /// <summary>The closed path of the tool.</summary>
    public required Spline Spline;

    /// <summary>Rounds of the path for each second of dragging.</summary>
    public float Speed = 1;

    /// <summary>The seconds of dragging that finish the stirring.</summary>
    public float Duration = 1;

    /// <summary>Its current state is scrubbed to show how far the stirring has got.</summary>
    public required Animator ProgressBar;

    private Vector2 _lastPosition;
    private float _relativeDistance;

    /// <summary>1 while the stirring goes clockwise, -1 otherwise.</summary>
    private int _direction = 1;

    /// <summary>All the turning so far, in degrees.</summary>
    private float _total;

    private float _timeElapsed;

    public event Action? PointerDownEvent;
    public event Action? ClockWiseMoveEvent;
    public event Action? AntiClockWiseMoveEvent;
    public event Action? PointerUpEvent;

    /// <summary>Raised on the first release after enough stirring, which also switches <see cref="IsMovable"/> off.</summary>
    public event Action? CompleteEvent;

    public bool IsMovable { get; set; }

    /// <summary>The degrees from one direction on the screen to another; positive is clockwise.</summary>
    public static float SignedAngle(Vector2 a, Vector2 b) => new Vector2(Vector2.Dot(a, b), Vector2.Cross(b, a)).Heading;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsMovable) return;
        _lastPosition = pointer.Position;
        PointerDownEvent?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsMovable) return;
        var turn = SignedAngle(_lastPosition - Screen.Size / 2, pointer.Position - Screen.Size / 2);
        _total += turn;
        _direction = turn > 0 ? 1 : -1;
        _lastPosition = pointer.Position;
        MoveTool(Speed * _direction * Time.Delta);
        _timeElapsed += Time.Delta;
        (_direction == 1 ? ClockWiseMoveEvent : AntiClockWiseMoveEvent)?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsMovable) return;
        PointerUpEvent?.Invoke();
        if (_timeElapsed < Duration) return;
        CompleteEvent?.Invoke();
        IsMovable = false;
    }

    protected override void OnFirstFrame() => (ProgressBar.Enabled, ProgressBar.Speed) = (true, 0);

    protected override void OnFrame() => ProgressBar.Play(ProgressBar.State, _timeElapsed / (Duration * BarLengthInDurations));

    private void MoveTool(float rounds)
    {
        var share = (_relativeDistance + rounds) % 1;
        _relativeDistance = share < 0 ? JustBeforeTheEnd : share;

        var distance = _relativeDistance * Spline.Length;
        var toOwnAxes = Quaternion.Conjugate(Spline.Space?.Rotation ?? Quaternion.Identity);
        ObjectToMove.Position = Spline.PointAt(distance);
        ObjectToMove.Rotation = Rotations.Looking(Vector3.Transform(Spline.DirectionAt(distance), toOwnAxes));
    }
}
