using StackingGame;

namespace SortingGame;

/// <summary>A field that grows what it is given, once.</summary>
public sealed class ItemField : CropField
{
    private ItemGroup _itemData = null!;

    public void SetItemData(ItemGroup group, int index)
    {
        _itemData = group;
        SetAllItems();
        StartRoutine(Grow(index));
    }

    public void SetAllItems() => HandOut(_itemData);
}
