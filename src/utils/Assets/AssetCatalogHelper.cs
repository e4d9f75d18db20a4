namespace SketchQuest.Utils;

/// <summary>Loads assets by a part of their address, and releases them when a scene unloads.</summary>
public sealed class AssetCatalogHelper
{
    private static readonly List<AssetHandle> toRelease = [];
    private static AssetCatalogHelper? instance;

    private readonly Dictionary<Type, List<AssetLocation>> locationsByType = [];
    private readonly WaitForAssetCatalog ready = new();

    private AssetCatalogHelper(IEnumerable<(string Label, Type Type)> labelAndTypes) => LocateNext(new(labelAndTypes));

    /// <summary>The current helper; the first read starts one with the default labels.</summary>
    public static AssetCatalogHelper Instance => instance ?? Init(AssetLabels.DefaultTable);

    /// <summary>Keeps waiting until the current helper knows where its assets are.</summary>
    public static WaitForAssetCatalog WaitForInit => Instance.ready;

    /// <summary>Starts a new helper for a table of labels and makes it the current one.</summary>
    public static AssetCatalogHelper Init(IEnumerable<(string Label, Type Type)> labelAndTypes)
    {
        if (instance is null) Stage.SceneUnloaded += _ => ReleaseLoaded();
        return instance = new AssetCatalogHelper(labelAndTypes);
    }

    /// <summary>Loads the first asset of a type whose address contains a name. Null means that nothing was started.</summary>
    /// <param name="assetName">A part of the address; an earlier partial match wins over a later exact one.</param>
    /// <param name="onComplete">Receives the asset, or null if it failed to load.</param>
    /// <param name="doNotDestroyOnLoad">Keeps the asset for the rest of the run.</param>
    public WaitForAssetCatalog? LoadAsset<T>(string assetName, Action<T?> onComplete, bool doNotDestroyOnLoad = false)
        where T : class
    {
        if (WaitForInit.keepWaiting) return Refuse("The asset helper is not initialised yet. Check WaitForInit first.");
        var known = locationsByType.GetValueOrDefault(typeof(T));
        if (known is null) return Refuse($"No asset found of type: {typeof(T).FullName}");

        var location = known.Find(candidate => candidate.Address.Contains(assetName, StringComparison.Ordinal));
        if (location is null) return Refuse($"No asset found matching: {assetName}");

        var wait = new WaitForAssetCatalog();
        wait.OperationHandle = AssetCatalog.Load<T>(location).Then(handle =>
        {
            AppLog.Guard(handle.Result, onComplete);
            wait.StopWaiting();
            if (!doNotDestroyOnLoad) toRelease.Add(handle);
        });
        return wait;
    }

    private static WaitForAssetCatalog? Refuse(string reason)
    {
        AppLog.Error(reason);
        return null;
    }

    private static void ReleaseLoaded()
    {
        toRelease.ForEach(handle => handle.Release());
        toRelease.Clear();
    }

    private void LocateNext(Queue<(string Label, Type Type)> rows)
    {
        if (!rows.TryDequeue(out var row))
        {
            ready.StopWaiting();
            return;
        }

        AssetCatalog.Locate(row.Label, row.Type).Then(answer =>
        {
            var earlier = locationsByType.GetValueOrDefault(row.Type, []);
            if (answer.Result is { } found) locationsByType[row.Type] = [.. earlier, .. found];
            else AppLog.Error($"No resource locations found for {row.Label}");
            LocateNext(rows);
        });
    }
}
