namespace QuorvinBase.GameTemplates.DragAndDropStickersGame.Scripts;

/// <summary>A sticker, which shrinks away when it is let go over the place for throwing things away.</summary>
public sealed class StickerController : Entity, IUniqueIDObject
{
    /// <summary>The tween of the sticker's own set that shrinks it.</summary>
    public const string ShrinkTween = "SpriteScale";

    public string deleteTag = "";

    private readonly List<Container> containers = [];

    public string UniqueID { get; set; } = "";

    public Draggable GetDraggable() => Object.Get<Draggable>();

    public void CheckAndRespond()
    {
        FindContainers(containers);
        if (containers.Exists(container => container.tagToCompare == deleteTag)) RespondToDelete();
    }

    public void RespondToDelete()
    {
        Object.Get<TweenSet>().Play(ShrinkTween);
        GetDraggable().isDraggable = false;
    }

    protected override void OnFirstFrame() => GetDraggable().tagToCompare = tagToCompare;
}
