namespace StackingGame;

/// <summary>A stage in the life of a crop.</summary>
public abstract class ItemBaseState
{
    public virtual void EnterState(ItemStateManager item) { }

    public virtual void UpdaterState(ItemStateManager item) { }

    public virtual void ExitState(ItemStateManager item) { }

    public virtual void OnContact(ItemStateManager item, Collider3D collider) { }
}
