namespace SketchQuest.GameUtils;

/// <summary>Goes off when the tool has stayed over one container for long enough. Leaving it starts the count again.</summary>
public sealed class TimerHoverAction : ReturningHoverAction
{
    public float TimeInSeconds;
    public Action? OnTimerEnd;

    private Container? _hoverEntity;
    private float _timeElapsed;

    public override void OnDrag(Draggable draggable, Container container)
    {
        if (container != _hoverEntity) (_hoverEntity, _timeElapsed) = (container, 0);
    }

    protected override void OnFrame()
    {
        if (_hoverEntity is not { } container || !Tool.IsOver(container))
        {
            _timeElapsed = 0;
            return;
        }

        _timeElapsed += Time.Delta;
        if (_timeElapsed < TimeInSeconds) return;

        _hoverEntity = null;
        OnTimerEnd?.Invoke();
        container.OnHoverInteractionEvent?.Invoke();
    }
}
