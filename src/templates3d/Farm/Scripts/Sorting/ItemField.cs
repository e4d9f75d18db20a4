using StackingGame;

namespace SortingGame;

/// <summary>A field that grows what it is given, once.</summary>
public sealed class ItemField : CropField
{
    private ItemGroup _itemData = null!;
    private int _currentIndex = -1;

    /// <summary>The type of crop, within its group, that it grows; -1 until it is given one.</summary>
    public int CurrentIndex => _currentIndex;

    public void SetItemData(ItemGroup group, int index)
    {
        (_itemData, _currentIndex) = (group, index);
        SetAllItems();
        StartRoutine(Grow(_currentIndex));
    }

    public void SetAllItems() => HandOut(_itemData);
}
