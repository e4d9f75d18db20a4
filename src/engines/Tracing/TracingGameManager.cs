using CurveTracing;

namespace QuorvinBase.Core.GameTemplates.Tracing;

/// <summary>Boils the events of a <see cref="TraceInput"/> down to the four that a game wires.</summary>
public sealed class TracingGameManager(TraceInput _traceInput) : Component
{
    private bool _isFirstClick = true;

    /// <summary>The first press on the brush.</summary>
    public event Action? OnTraceStart;

    /// <summary>Every later press on the brush.</summary>
    public event Action? OnPointerDown;

    /// <summary>Every release before the figure is complete.</summary>
    public event Action? OnPointerUp;

    public event Action? OnTraceComplete;

    /// <summary>While the brush is held, a drag never breaks.</summary>
    public void BrushObject_OnPointerDown() => _traceInput.BreakRange = TraceInput.NeverBreaks;

    /// <summary>Once the brush is let go, any drag breaks.</summary>
    public void BrushObject_OnPointerUp() => _traceInput.BreakRange = 0;

    protected override void OnEnable()
    {
        _traceInput.OnGeometryStart += OnPointerDownCallback;
        _traceInput.OnGeometryCancel += OnPointerUpCallback;
        _traceInput.OnAllGeometryFinish += OnTraceCompleteCallback;
    }

    protected override void OnDisable()
    {
        _traceInput.OnGeometryStart -= OnPointerDownCallback;
        _traceInput.OnGeometryCancel -= OnPointerUpCallback;
        _traceInput.OnAllGeometryFinish -= OnTraceCompleteCallback;
    }

    private void OnPointerDownCallback(Geometry geometry)
    {
        var listeners = _isFirstClick ? OnTraceStart : OnPointerDown;
        _isFirstClick = false;
        listeners?.Invoke();
    }

    private void OnPointerUpCallback(Geometry geometry) => OnPointerUp?.Invoke();

    private void OnTraceCompleteCallback(Geometry geometry) => OnTraceComplete?.Invoke();
}
