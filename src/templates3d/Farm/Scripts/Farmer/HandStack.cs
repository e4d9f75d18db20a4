namespace StackingGame;

/// <summary>The pile of items that the farmer carries.</summary>
/// <param name="swing">The point, seen from the hands, by which items fly to the pile.</param>
public abstract class HandStack(Vector3 swing) : Component
{
    private const float HighestTop = 150;

    public int _holdingLimit;
    public required SceneObject _indicator;
    public required Transform Hands;

    private readonly Stack<SceneObject> _holdingItems = [];
    private bool _isHandsFull;
    private Vector3 _newStackPoint;

    public event Action? NewItemStack;

    /// <summary>How many items the hands have, with those still flying in.</summary>
    public int Load => Hands.Children.Count;

    private float NextHeight =>
        _holdingItems.TryPeek(out var top) ? _newStackPoint.Y + top.Get<ItemObject>().HandStackingDistance : 0;

    public bool isStackFull() => _isHandsFull;

    public Stack<SceneObject> GetCollectedItems() => _holdingItems;

    public virtual void AddItem(SceneObject item)
    {
        item.Transform.SetParent(Hands);
        StartRoutine(AddItemRutine(item));
    }

    /// <summary>Lowers the top of the pile for an item that leaves it.</summary>
    public void UpdateStackPoint(ItemObject itemObject) =>
        _newStackPoint.Y = Math.Clamp(_newStackPoint.Y - itemObject.HandStackingDistance, 0, HighestTop);

    protected override void OnFrame()
    {
        _isHandsFull = Load >= _holdingLimit;
        _indicator.SetActive(_isHandsFull);
    }

    private IEnumerator AddItemRutine(SceneObject item)
    {
        item.FlyTo(swing with { Y = NextHeight / 2 });
        yield return Wait.Seconds(Farming.FlightSeconds);

        SoundEffectsManager.Instance.PlayAudioOnceForce(Farming.CropIntoHands);
        _newStackPoint = new(0, NextHeight, 0);
        item.FlyTo(_newStackPoint);
        _holdingItems.Push(item);
        NewItemStack?.Invoke();
    }
}
