namespace QuorvinBase.GameTemplates.DragAndDropStickersGame.Scripts;

/// <summary>A button of the strip: it puts the stickers that it makes on the active background, in front of the others.</summary>
public sealed class StickerBookSpawnable : Component
{
    private static int sortingorder;

    public required Image _Image;
    public required CreateTapAndDrag _tapAndDrag;
    public SpriteRenderer? _prefabSprite;

    private SceneObject? parent;
    private SceneObject[] parents = [];

    private static StickerBookGameHandler? Book => StickerBookGameHandler.Instance;

    private SceneObject? Sticker => _tapAndDrag.CreatedObject.Exists() ? _tapAndDrag.CreatedObject : null;

    public void SetPrefabAndSprite(Sprite icon, SceneObject[] backgrounds, ObjectTemplate stickerPrefab)
    {
        (_Image.Sprite, parents, _tapAndDrag.objectToCreate) = (icon, backgrounds, stickerPrefab);
        SetParent();
    }

    public void SetParent() => parent = Array.FindLast(parents, background => background.IsActive);

    public void OnPointerUpSetParent() => Sticker?.Transform.SetParent(parent?.Transform);

    public void OnClick()
    {
        _prefabSprite?.Order = sortingorder++;
        SetAnimatedState();
        Book?.onStickerPlacedEvent?.Invoke();
    }

    /// <summary>Brings the newest sticker to life and to the front.</summary>
    public void SetAnimatedState()
    {
        Sticker?.FindBelow<Animator>()?.Enabled = true;
        if (Book is { } book) Sticker?.Find<SortingGroup>()?.Order = book.UpdateSortingGroup();
    }

    public void OnStartDraggingSticker() => Book?.CloseScrollView();

    public void OnEndDraggingSticker() => Book?.OpenScrollView();
}
