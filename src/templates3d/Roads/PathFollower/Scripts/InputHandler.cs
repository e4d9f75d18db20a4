namespace PathFollower3D;

/// <summary>Gives each new touch a line to draw, as long as one is free.</summary>
public sealed class InputHandler : Component
{
    public int _maxLines;
    public required ObjectTemplate<LineGenerator> _line;
    public required Collider3D _groundCollider;

    private readonly List<LineGenerator> _lineGenerators = [];

    protected override void OnFirstFrame()
    {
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
