namespace QuorvinBase.GameTemplates.DragAndDropStickersGame.Scripts;

/// <summary>Brings a sticker in front of the others, on the layer on which it began.</summary>
public sealed class SortingGroupUpdater : Component
{
    public required SortingGroup _sortingGroup;

    private SortingLayer _mySortingLayer;

    public void UpdateTheSortingGroup()
    {
        if (StickerBookGameHandler.Instance is { } book) _sortingGroup.Order = book.UpdateSortingGroup();
        _sortingGroup.SortingLayer = _mySortingLayer;
    }

    protected override void OnCreate() => _mySortingLayer = _sortingGroup.SortingLayer;
}
