namespace QuorvinBase.GameTemplates.OrderCompletion.Scripts;

/// <summary>Keeps the shelves filled with things that all differ.</summary>
public sealed class ObjectPoolHandler : Component
{
    private const float GrowSeconds = 1;

    public ObjectTemplate<OrderObject>[] _objectData = [];
    public ShelfData[] _shelves = [];
    public int _maxObjectCount;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action? OnPoolRefreshed;

    // The indices of the templates that are not in play.
    private readonly List<int> _inActiveObjects = [];

    /// <summary>What has been made and not yet delivered.</summary>
    public List<OrderObject> ObjectsInPlay { get; } = [];

    public void RefreshPool() => Fill(grows: true);

    protected override void OnCreate()
    {
        _maxObjectCount += _shelves.Sum(shelf => shelf.ShelfLimit);
        if (_objectData.Length < _maxObjectCount) AppLog.Error("Not enough objects to display.");
        else _inActiveObjects.AddRange(Enumerable.Range(0, _objectData.Length));
    }

    // The shop opens with its shelves already stocked; only what is put back later grows into its cubby.
    protected override void OnFirstFrame() => Fill(grows: false);

    private void Fill(bool grows)
    {
        if (ObjectsInPlay.Count >= _maxObjectCount) return;
        if (_inActiveObjects.Count == 0)
        {
            AppLog.Info("No order objects available");
            return;
        }

        foreach (var (shelf, limit) in _shelves)
        {
            while (shelf.Children.Count < limit) PutRandomObjectOn(shelf, grows);
        }

        OnPoolRefreshed?.Invoke();
    }

    private void PutRandomObjectOn(Transform shelf, bool grows)
    {
        var index = _inActiveObjects.GetRandomElement();
        var item = _objectData[index].Instantiate(shelf.Object);
        _inActiveObjects.Remove(index);
        ObjectsInPlay.Add(item);

        var draggable = item.ObjectDraggable;
        draggable.tagToCompare = "";
        draggable.onCorrectHandledEvent += () =>
        {
            item.AcceptObject();
            _inActiveObjects.Add(index);
            ObjectsInPlay.Remove(item);
        };

        var size = item.OverrideObjectScale ? item.ObjectScale : Vector3.One;
        if (!grows)
        {
            item.Transform.LocalScale = size;
            return;
        }

        // Letting go of a draggable ends its tweens, so one that was picked up while it grew would stay small.
        draggable.isDraggable = false;
        item.Object.Scaled(0).Transform.TweenScale(size, GrowSeconds).Then(() => draggable.isDraggable = true);
    }
}
