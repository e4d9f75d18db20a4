namespace StackingGame;

/// <summary>The trigger in which the farmer hands his items, one by one, to the waiting vehicle.</summary>
public sealed class DropPoint : Component, IOverlapHandler3D
{
    public required FarmManager manager;

    /// <summary>The least time between two items; at 0 there is one in every physics step.</summary>
    public float secondsPerItem;

    private Hauler? _collector;
    private float _nextDropTime;

    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public event Action? OnTrigger;

    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public event Action? OnFirstItemDrop;

    public event Action? OnEveryItemDrop;

    public event Action? OnPlayerHandsEmpty;

    public void SetCollector() => _collector = manager.GetCurrentCollector();

    public void OnOverlapStart(Collider3D other)
    {
        if (other.Object.Find<HandStack>() is not { } hands) return;
        OnTrigger?.Invoke();
        (hands.GetCollectedItems().Count > 0 ? OnFirstItemDrop : OnPlayerHandsEmpty)?.Invoke();
    }

    public void OnOverlapStay(Collider3D other)
    {
        if (other.Object.Find<HandStack>() is not { } hands) return;
        if (!hands.GetCollectedItems().TryPeek(out var top))
        {
            OnPlayerHandsEmpty?.Invoke();
        }
        else if (_collector?.Driver.IsLoading() == true && Time.Game >= _nextDropTime)
        {
            _nextDropTime = Time.Game + secondsPerItem;
            _collector.AddItem(top, hands);
            OnEveryItemDrop?.Invoke();
        }
    }

    public void OnOverlapEnd(Collider3D other)
    {
        if (other.Object.Find<HandStack>()?.GetCollectedItems().Count == 0) OnPlayerHandsEmpty?.Invoke();
    }
}
