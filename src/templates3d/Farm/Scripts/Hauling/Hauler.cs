namespace StackingGame;

/// <summary>The load of a vehicle that takes the harvest away.</summary>
public abstract class Hauler : Component
{
    private const float CooldownPerItem = 0.1f;
    private const float LongestCooldown = 0.3f;

    private readonly List<SceneObject> _loadedItems = [];
    private float _CollectingCooldown;

    public event Action? OnFull;

    /// <summary>Raised for the first item of each burst of loading.</summary>
    public event Action? OnCollectingStart;

    public CollectorStateManager Driver => Object.Get<CollectorStateManager>();

    /// <summary>Takes the item on top of the hands' pile off it, and loads it.</summary>
    public abstract void AddItem(SceneObject item, HandStack hands);

    public virtual void Reset()
    {
        ShiftCorns();
        _loadedItems.Clear();
    }

    public void ShiftCorns() => _loadedItems.ForEach(item => item.PutAway());

    public void HandleCollectingCooldown()
    {
        if (_CollectingCooldown >= 0) _CollectingCooldown -= Time.Delta;
    }

    protected override void OnFrame() => HandleCollectingCooldown();

    protected static void TakeFrom(HandStack hands) => hands.UpdateStackPoint(hands.GetCollectedItems().Pop().Get<ItemObject>());

    protected void CountAsLoaded(SceneObject item)
    {
        _loadedItems.Add(item);
        if (_CollectingCooldown <= 0) OnCollectingStart?.Invoke();
        if (_CollectingCooldown < LongestCooldown) _CollectingCooldown += CooldownPerItem;
    }

    protected void Depart()
    {
        Driver.SwitchState(Driver.LeaveState);
        OnFull?.Invoke();
    }
}
