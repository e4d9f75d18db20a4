/*
 * Fills the palette panel with one item for each entry of blocksData, and gives each item's
 * CreateDraggable its template and picture. With a prefab or the list missing, or the list empty,
 * it logs an error and adds nothing.
 */
namespace _HayBlocksGame.Scripts;

// The palette from which new pieces are dragged.
public sealed partial class HayStackGridHandler
{
    public SceneObject? itemsPanel;
    public ObjectTemplate? itemTemplate;
    public List<BlockData>? blocksData;

    /// <summary>Makes an item for each entry. The items' tweens play when the panel's own has brought it in.</summary>
    public void InitializeTheUI()
    {
        if (itemsPanel is null || itemTemplate is null || blocksData is null)
        {
            AppLog.Error("Add the prefabs first to Initialize");
            return;
        }

        if (blocksData.Count == 0)
        {
            AppLog.Error("Add the blocks prefabs to blocksDataContainer first to Initialize");
            return;
        }

        var entrance = itemsPanel.Find<TweenSet>();
        // Handlers from an earlier call would otherwise run again beside the new ones.
        entrance?.Completed = null;
        foreach (var entry in blocksData) SetUpItem(itemTemplate.Instantiate(itemsPanel), entry, entrance);
    }

    private static void SetUpItem(SceneObject item, BlockData entry, TweenSet? entrance)
    {
        if (item.Find<CreateDraggable>() is not { } maker)
        {
            // The item is already in the panel and stays there without a template; the remaining
            // entries are still set up.
            AppLog.Error("CreateDraggable script is not attached to item prefab!");
            return;
        }

        maker.SetObjectToCreate(entry.blockTemplate);
        maker.SetImage(entry.blockSprite);
        // Without a tween set on the panel, nothing here starts the item's own.
        if (item.Find<TweenSet>() is { } arrival) entrance?.Completed += () => arrival.Play();
    }
}
