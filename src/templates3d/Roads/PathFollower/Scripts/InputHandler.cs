namespace PathFollower3D;

/// <summary>Gives each new touch a line to draw, as long as one is free and none is being drawn.</summary>
public sealed class InputHandler : Component
{
    public int _maxLines;
    public required ObjectTemplate<LineGenerator> _line;
    public required Collider3D _groundCollider;

    private readonly List<LineGenerator> _lineGenerators = [];
    private Camera _mainCamera = null!;

    /// <summary>The copies of the line, made on the first frame.</summary>
    public IReadOnlyList<LineGenerator> LineGenerators => _lineGenerators;

    protected override void OnFirstFrame()
    {
        _mainCamera = Camera.Main;
        for (var i = 0; i < _maxLines; i++)
        {
            _lineGenerators.Add(Object.Add(_line));
            _lineGenerators[i].Object.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (!Pointer.WentDown || _lineGenerators.Exists(line => line.GeneratingLine)) return;
        if (_lineGenerators.Find(line => !line.IsActive) is not { } free) return;

        free.Init(_groundCollider);
        free.Object.SetActive(true);
    }
}
