namespace StackingGame;

/// <summary>A stage of a vehicle's trip.</summary>
public abstract class CollectorBaseState
{
    public virtual void EnterState(CollectorStateManager collector) { }

    public virtual void UpdaterState(CollectorStateManager collector) { }

    public virtual void ExitState(CollectorStateManager collector) { }
}
