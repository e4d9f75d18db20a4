using System.Diagnostics.CodeAnalysis;
using static SketchQuest.Shell.SystemBackHandler;

namespace KidsAppPlugin.Modules.ZunkoStore.NEW;

/// <summary>Builds the store's tiles into the canvas that has registered, and then shows the button that opens it.</summary>
public sealed partial class ZunkoStoreHandler() : VersionedListHandler<ZunkoStoreHandler, ZunkoStoreData>(List, Messages)
{
    /// <summary>The tiles by their size in blocks. An item of any other size is skipped.</summary>
    public required Dictionary<(int Width, int Height), ObjectTemplate<ZunkoStoreItem>> tileTemplates;

    /// <summary>Whether the page is built from <see cref="testJson"/>, with no download.</summary>
    public bool useTestJson;

    public TextAsset? testJson;

    private ZunkoStoreCanvas? _storeCanvas;
    private Routine? pendingBuild;

    /// <summary>The picture at a path in the cache, at the size at which it was stored; null when it is missing.</summary>
    public static Sprite? LoadSprite(string spriteLocalPath) => CacheFiles.LoadSprite(spriteLocalPath);

    /// <inheritdoc cref="CachedListHandler{TSelf, TList}.TryParse"/>
    public bool TryParseZunkoStoreJson(string json, [NotNullWhen(true)] out ZunkoStoreData? zunkoStoreData) =>
        TryParse(json, out zunkoStoreData);

    /// <summary>Builds the page as soon as the files are there, but not in this frame.</summary>
    public void LoadStore()
    {
        pendingBuild?.Stop();
        pendingBuild = this.WaitUntilAndInvoke(() => IsComplete, LoadZunkoStore);
    }

    public void DestroyStore()
    {
        pendingBuild?.Stop();
        if (_storeCanvas is not null) Clear(_storeCanvas.content.Object);
    }

    public void SetStoreCanvas(ZunkoStoreCanvas storeCanvas)
    {
        _storeCanvas = storeCanvas;
        storeCanvas.showButton.Clicked += ShowZunkoStore;
    }

    public void RemoveStoreCanvas() => _storeCanvas = null;

    protected override void OnFirstFrame()
    {
        if (useTestJson) BecomeReady();
        else base.OnFirstFrame();
    }

    private static void Clear(SceneObject content)
    {
        foreach (var tile in Enumerable.Reverse(content.GetChildGameObjects())) tile.Destroy();
    }

    private void LoadZunkoStore()
    {
        AppLog.Info("Loading Zunko Store");
        var list = useTestJson ? PromoJson.Read<ZunkoStoreData>(testJson!.Text) : ReadLocalList();
        if (list is null || _storeCanvas is null) return;
        LogParsed();

        var content = _storeCanvas.content.Object;
        Clear(content);
        AppLog.Info($"content.childCount: {content.Transform.Children.Count}");
        foreach (var item in list.data) AddTile(content, item);
        _storeCanvas.showButton.Object.SetActive(true);
    }

    private void AddTile(SceneObject content, ZunkoStoreItemSerializable item)
    {
        var blocks = (item.blockWidth, item.blockHeight);
        AppLog.Info($"zunkoStoreDataItem: {item.title}");
        AppLog.Info($"blockDimension: {blocks}");
        if (!tileTemplates.TryGetValue(blocks, out var template)) return;

        AppLog.Info(template.Name);
        var tile = template.Instantiate(content);
        tile.SetImage(LoadSprite(PathOf(item.imageURL)));
        tile.SetAppLink(item.appLink);
        tile.SetTags(item.tags);
        AppLog.Info($"zunkoStoreItemGO: {tile.Object.Name}");
    }

    private void ShowZunkoStore()
    {
        if (_storeCanvas is not { } page) return;
        SetCurrentPopUp(PopUps.ZunkoStore, page.hideButton.Click);
        page.canvas.SetActive(true);
        AnalyticsHandler.LogEvent("zunko_store", new AnalyticsParameter("open_count", "count"));
        page.showButton.Clicked -= ShowZunkoStore;
        page.hideButton.Clicked += HideZunkoStore;
    }

    private void HideZunkoStore()
    {
        if (_storeCanvas is not { } page) return;
        SetCurrentPopUp(PopUps.None);
        page.hideButton.Clicked -= HideZunkoStore;
        page.showButton.Clicked += ShowZunkoStore;
    }
}
