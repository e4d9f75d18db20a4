namespace StackingGame;

/// <summary>A stage of a vehicle's trip.</summary>
public abstract class CollectorBaseState
{
    public virtual void EnterState(CollectorStateManager collector) { }

    public virtual void UpdaterState(CollectorStateManager collector) { }

    public virtual void ExitState(CollectorStateManager collector) { }

    /// <summary>Hears what the vehicle runs into; no stage of a trip minds it.</summary>
    public virtual void OnCollision(CollectorStateManager collector, Collider3D collision) { }
}
