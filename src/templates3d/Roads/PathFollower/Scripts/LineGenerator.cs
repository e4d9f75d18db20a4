namespace PathFollower3D;

/// <summary>Turns a stroke on the ground into a road, and sends its vehicle along it when the finger lifts.</summary>
public sealed class LineGenerator : Component
{
    private const float RayLength = 100;

    public required Spline _spline;
    public float _distanceThreshold;
    public int _maxLength;
    public required SplineStrip _lineSegmentParent;
    public required SceneObject _objectToMove;

    private readonly Queue<Collider3D> _segmentColliders = [];
    private Collider3D? _groundCollider;

    public event Action? OnCarExit;

    public bool GeneratingLine { get; private set; }

    /// <summary>Whether the line is being drawn or driven.</summary>
    public bool IsActive { get; private set; }

    public void Init(Collider3D groundCollider) => (_groundCollider, GeneratingLine, IsActive) = (groundCollider, true, true);

    public Collider3D? GetSegmentCollider() => _segmentColliders.TryDequeue(out var next) ? next : null;

    public void ReportCarExit() => OnCarExit?.Invoke();

    protected override void OnCreate() => OnCarExit += ResetGenerator;

    protected override void OnFrame()
    {
        if (!GeneratingLine) return;
        if (!Pointer.IsDown) FinishDrawing();
        else if (Pointer.Phase == TouchPhase.Moved && GroundUnderPointer() is { } ground) Extend(ground);
    }

    private SegmentInfo? GroundUnderPointer()
    {
        var hit = Physics3D.CastRay(Camera.Main.ScreenToRay(Pointer.Position), RayLength, new ContactFilter(SkipsTriggers: true));
        return hit is { } found && found.Collider == _groundCollider ? new(found.Point, found.Normal) : null;
    }

    private void Extend(SegmentInfo ground)
    {
        if (_spline.Count > _maxLength) return;
        if (_spline.Count > 0 && Vector3.Distance(_spline[^1], ground.WorldPosition) < _distanceThreshold) return;

        _spline.Add(ground.WorldPosition, ground.Normal);
        _lineSegmentParent.Extend();
    }

    private void FinishDrawing()
    {
        GeneratingLine = false;
        if (_spline.Count < 2)
        {
            ResetGenerator();
            return;
        }

        foreach (var segment in _lineSegmentParent.Transform.Children)
        {
            _segmentColliders.Enqueue(segment.Object.Get<Collider3D>());
        }

        (_objectToMove.Transform.Position, _objectToMove.Transform.Rotation) = (_spline[0], _spline.RotationAt(0));
        _objectToMove.SetActive(true);
    }

    private void ResetGenerator()
    {
        _spline.Clear();
        _lineSegmentParent.Clear();
        _segmentColliders.Clear();
        IsActive = false;
        _objectToMove.SetActive(false);
        Object.SetActive(false);
    }
}
