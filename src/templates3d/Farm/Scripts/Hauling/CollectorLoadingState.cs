namespace StackingGame;

/// <summary>The vehicle waits for its load.</summary>
public sealed class CollectorLoadingState : CollectorBaseState
{
    public override void EnterState(CollectorStateManager collector) => collector.OnCollectorReadyToCollect?.Invoke();
}
