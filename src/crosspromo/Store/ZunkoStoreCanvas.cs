namespace KidsAppPlugin.Modules.ZunkoStore.NEW;

/// <summary>A scene's store page. While it exists, the handler builds its tiles here.</summary>
public sealed class ZunkoStoreCanvas : Component
{
    public required Button showButton;

    /// <summary>The scene itself makes this switch the page off.</summary>
    public required Button hideButton;

    /// <summary>The page.</summary>
    public required SceneObject canvas;

    public required UIRect content;

    protected override void OnCreate()
    {
        AppLog.Info("The store canvas registers itself.");
        ZunkoStoreHandler.Instance?.LoadStore();
        ZunkoStoreHandler.Instance?.SetStoreCanvas(this);
    }

    protected override void OnDestroy()
    {
        ZunkoStoreHandler.Instance?.DestroyStore();
        ZunkoStoreHandler.Instance?.RemoveStoreCanvas();
    }
}
