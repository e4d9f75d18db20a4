namespace SketchQuest.GameUtils;

/// <summary>Counts what the child has achieved, unseen.</summary>
public sealed class Counter : Component
{
    public int currValue;
    public int targetValue = 3;

    /// <summary>Seconds of game time between reaching the target and saying so.</summary>
    public float targetReachedDelay;

    public Action<int>? onValueIncreased;

    /// <summary>For every increase that ends at or past the target.</summary>
    public Action<int>? onTargetReached;

    /// <summary>Events for particular values. One that is jumped over is not raised.</summary>
    public List<CounterValueEvent> onValueReachedEvents = [];

    public void IncreaseValueBy(int value)
    {
        currValue += value;
        onValueIncreased?.Invoke(currValue);
        foreach (var entry in onValueReachedEvents)
        {
            if (entry.value == currValue) entry.onValueReached?.Invoke();
        }

        if (currValue < targetValue) return;
        if (targetReachedDelay == 0) ReportTarget();
        else this.Invoke(ReportTarget, targetReachedDelay);
    }

    private void ReportTarget() => onTargetReached?.Invoke(currValue);
}
