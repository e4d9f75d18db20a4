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

    private readonly List<SegmentInfo> _lineInfo = [];
    private readonly Queue<Collider3D> _segmentColliders = [];
    private Collider3D? _groundCollider;
    private Camera? _mainCamera;
    private int _positionIndex;

    /// <summary>Raised when the vehicle has driven out of sight; the line then resets itself.</summary>
    public event Action? OnCarExit;

    /// <summary>Whether the line is being drawn.</summary>
    public bool GeneratingLine { get; private set; }

    /// <summary>Whether the line is in use: drawn, driven or waiting for its vehicle to leave.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Every place on the ground that the finger passed, in order.</summary>
    public IReadOnlyList<SegmentInfo> LineInfo => _lineInfo;

    /// <summary>Prepares a new drawing on a ground.</summary>
    public void Init(Collider3D groundCollider)
    {
        (_groundCollider, _positionIndex) = (groundCollider, 0);
        _lineInfo.Clear();
        (GeneratingLine, IsActive) = (true, true);
    }

    /// <summary>The next segment of the road to wipe out, in order, or null when none is left.</summary>
    public Collider3D? GetSegmentCollider() => _segmentColliders.TryDequeue(out var next) ? next : null;

    /// <summary>Tells the line that its vehicle has gone.</summary>
    public void ReportCarExit() => OnCarExit?.Invoke();

    protected override void OnFirstFrame()
    {
        _mainCamera = Camera.Main;
        OnCarExit += ResetGenerator;
    }

    protected override void OnFrame()
    {
        if (!GeneratingLine) return;
        if (!Pointer.IsDown) FinishDrawing();
        else if (Pointer.Phase == TouchPhase.Moved && GroundUnderPointer() is { } ground)
        {
            _lineInfo.Add(ground);
            UpdateSpline();
        }
    }

    private SegmentInfo? GroundUnderPointer()
    {
        var ray = (_mainCamera ?? Camera.Main).ScreenToRay(Pointer.Position);
        var hit = Physics3D.CastRay(ray, RayLength, new ContactFilter(SkipsTriggers: true));
        return hit is { } found && found.Collider == _groundCollider ? new(found.Point, found.Normal) : null;
    }

    /// <summary>Adds the places that lie far enough on from the last point, up to one more than the most.</summary>
    private void UpdateSpline()
    {
        if (_spline.Count > _maxLength) return;
        if (_spline.Count == 0)
        {
            AddPoint(_lineInfo[0]);
            return;
        }

        for (var i = _positionIndex + 1; i < _lineInfo.Count; i++)
        {
            var step = Vector3.Distance(_lineInfo[i].WorldPosition, _lineInfo[_positionIndex].WorldPosition);
            if (step < _distanceThreshold) continue;
            AddPoint(_lineInfo[i]);
            _positionIndex = i;
        }
    }

    // The strip leans with the ground under each point.
    private void AddPoint(SegmentInfo place)
    {
        _spline.Add(place.WorldPosition, place.Normal);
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
