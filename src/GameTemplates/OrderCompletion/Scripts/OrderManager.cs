namespace QuorvinBase.GameTemplates.OrderCompletion.Scripts;

/// <summary>Makes up orders from what is on the shelves, and counts the deliveries.</summary>
public sealed class OrderManager : Component
{
    /// <summary>The tag of what is ordered, and so of the container that takes it.</summary>
    public const string OrderedTag = "Correct";

    private const int IconOrder = 2;

    public required ObjectPoolHandler _objectPoolHandler;
    public int _minOrderObjectCount;
    public int _maxOrderObjectCount;
    public required Transform _orderDisplayTransform;
    public required Transform _containerContentTransform;
    public Action? OnOrderCreated;
    public Action? OnOrderComplete;
    public Action? OnContainerReset;

    private readonly HashSet<OrderObject> _selectedOrders = [];
    private int _completedOrders;
    private int _ordersToComplete;

    /// <summary>Something that is ordered and still on its shelf.</summary>
    public OrderObject? NextWanted => _objectPoolHandler.ObjectsInPlay.Find(_selectedOrders.Contains);

    /// <summary>Orders different things, and never more than there are.</summary>
    public void CreateOrder()
    {
        var stock = _objectPoolHandler.ObjectsInPlay;
        _ordersToComplete = Math.Min(Rng.Range(_minOrderObjectCount, _maxOrderObjectCount + 1), stock.Count);
        _selectedOrders.Clear();
        _orderDisplayTransform.DestroyChildrenNow();
        while (_selectedOrders.Count < _ordersToComplete)
        {
            var item = stock.GetRandomElement();
            if (!_selectedOrders.Add(item)) continue;

            _orderDisplayTransform.Object.AddSprite("Order icon", item.OrderIcon, IconOrder);
            item.ObjectDraggable.tagToCompare = OrderedTag;
            item.ObjectDraggable.onCorrectHandledEvent += CorrectOrder;
        }

        OnOrderCreated?.Invoke();
    }

    public void ResetContainer()
    {
        _containerContentTransform.DestroyChildrenNow();
        OnContainerReset?.Invoke();
    }

    private void CorrectOrder()
    {
        if (++_completedOrders < _ordersToComplete) return;
        _completedOrders = 0;
        OnOrderComplete?.Invoke();
    }
}
