namespace StackingGame;

/// <summary>One pile on a load bed.</summary>
public sealed class Sections(Transform point)
{
    public readonly Stack<SceneObject> CollectedItems = [];
    public readonly Transform Point = point;
    public int StackingLimit = 4;

    /// <summary>Puts an item on top, and says whether that fills the section.</summary>
    public bool Take(ItemObject item)
    {
        item.Transform.SetParent(Point);
        item.Object.FlyTo(new(0, CollectedItems.Count * item.CartStackingDistance, 0));
        CollectedItems.Push(item.Object);
        return CollectedItems.Count >= StackingLimit;
    }
}
