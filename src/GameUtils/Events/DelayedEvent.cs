namespace SketchQuest.GameUtils;

/// <summary>
/// An event that is raised after a delay in game time. When it is, the delay that was started last is called off.
/// </summary>
public sealed class DelayedEvent : ImplicitEvent
{
    public float delayInSeconds;
    public bool invokeAtStart = true;

    private Routine? _runningRoutine;

    public void InvokeDelayedEvent() => InvokeDelayedEvent(delayInSeconds);

    public void InvokeDelayedEvent(float delay) => _runningRoutine = StartRoutine(RaiseAfter(delay));

    protected override void OnFirstFrame()
    {
        if (invokeAtStart) InvokeDelayedEvent();
    }

    private IEnumerator RaiseAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        _runningRoutine?.Stop();
        Invoke();
    }
}
