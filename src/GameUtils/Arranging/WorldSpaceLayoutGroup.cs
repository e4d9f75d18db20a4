namespace SketchQuest.GameUtils;

/// <summary>Spaces its object's children evenly about its origin, and again whenever their number changes.</summary>
public abstract class WorldSpaceLayoutGroup(Vector3 axis) : Component
{
    /// <summary>The distance from one child to the next.</summary>
    public float _itemSize;

    private int _childCount;

    public void AlignItems()
    {
        _childCount = Transform.Children.Count;
        var middle = (_childCount - 1) / 2f;
        for (var i = 0; i < _childCount; i++) Transform.Children[i].LocalPosition = axis * _itemSize * (i - middle);
    }

    protected override void OnFrame()
    {
        if (Transform.Children.Count != _childCount) AlignItems();
    }
}
