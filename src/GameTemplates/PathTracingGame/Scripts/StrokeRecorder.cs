namespace QuorvinBase.GameTemplates.PathTracingGame.Scripts;

/// <summary>Records a stroke of the pointer and shows it as a smooth line.</summary>
public abstract class StrokeRecorder : Component
{
    private const float ADD_POINT_INTERVAL = 0.05f;
    private const float MIN_DISTANCE_TO_ADD_POINT = 0.1f;
    private const float TILING_PER_UNIT_DISTANCE = 2;
    private const int FewestPoints = 3;

    public required ObjectTemplate<LineRenderer> _lineRendererPrefab;
    public SceneObject? _lineRendererParent;

    /// <summary>Every line gets a copy.</summary>
    public required Material _referenceMaterial;

    private readonly List<Vector3> points = [];
    private LineRenderer? _currentLineRenderer;
    private float timer;
    private float totalDistance;

    public bool IsDrawing => _currentLineRenderer is not null;

    protected static Vector2 PointerInWorld => Camera.Main.ScreenToWorld(Pointer.Position);

    /// <summary>Takes over a finished stroke and its line. The list is reused for the next stroke.</summary>
    protected abstract void HandOver(IReadOnlyList<Vector3> stroke, LineRenderer line);

    // The lines are made as the finger draws, so the driver is readied for them as the scene is built.
    protected override void OnFirstFrame() =>
        Graphics.WarmUpOnScreen(_referenceMaterial.GetTexture(Material.MainTexture) ?? Texture.White, _referenceMaterial);

    protected void BeginStroke()
    {
        DropStroke();
        _currentLineRenderer = _lineRendererPrefab.Instantiate(_lineRendererParent ?? Object);
        _currentLineRenderer.Material = _referenceMaterial.Copy();
        points.Clear();
        totalDistance = 0;
        AddPoint(_currentLineRenderer);
    }

    protected void ContinueStroke()
    {
        if (_currentLineRenderer is not { } line) return;
        timer += Time.Delta;
        if (timer < ADD_POINT_INTERVAL || Vector2.Distance(PointerInWorld, points[^1].XY) <= MIN_DISTANCE_TO_ADD_POINT) return;
        AddPoint(line);
        timer = 0;
    }

    protected void EndStroke()
    {
        if (_currentLineRenderer is not { } line) return;
        AddPoint(line);
        _currentLineRenderer = null;
        if (points.Count >= FewestPoints) HandOver(points, line);
        else line.Object.Destroy();
    }

    protected virtual void AddPoint(LineRenderer line)
    {
        points.Add(PointerInWorld.WithZ(0));
        CatmullRom.Smooth(points, line.Points);
        if (points.Count > 1) totalDistance += Vector3.Distance(points[^2], points[^1]);
        line.Material.Set(LineMaterial.Tiling, totalDistance * TILING_PER_UNIT_DISTANCE);
    }

    protected override void OnDisable() => DropStroke();

    private void DropStroke()
    {
        _currentLineRenderer?.Object.Destroy();
        _currentLineRenderer = null;
    }
}
