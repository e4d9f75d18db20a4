namespace SketchQuest.Shell;

/// <summary>
/// The hub's index of packed assets, which finds one by a part of its address. The caller releases what it loads.
/// </summary>
public sealed class AssetCatalogHandler
{
    private readonly Dictionary<Type, IReadOnlyList<AssetLocation>> locations = [];

    /// <summary>Starts asking the catalogue for each label in turn, and returns at once.</summary>
    public AssetCatalogHandler(IEnumerable<KeyValuePair<string, Type>> labelsAndTypes) => LocateNext(new(labelsAndTypes));

    /// <summary>Loads the first asset of a type whose address contains a name; the handle is empty if there is none.</summary>
    public AssetHandle<T> Load<T>(string assetName) where T : class
    {
        if (LocationsOf<T>() is not { } known) return AssetHandle<T>.Empty;
        if (Matching(known, assetName).FirstOrDefault() is not { } location)
        {
            Log.PrintError($"No asset found: {assetName}");
            return AssetHandle<T>.Empty;
        }

        Log.Print($"Loading asset: {location}");
        return AssetCatalog.Load<T>(location);
    }

    /// <summary>Loads, name by name, every asset of a type whose address contains the name.</summary>
    public AssetHandle<IReadOnlyList<T>> Load<T>(IEnumerable<string> assetNames) where T : class => LocationsOf<T>() is { } known
        ? AssetCatalog.LoadAll<T>([.. assetNames.SelectMany(name => Matching(known, name))])
        : AssetHandle<IReadOnlyList<T>>.Empty;

    private static IEnumerable<AssetLocation> Matching(IEnumerable<AssetLocation> known, string name) =>
        known.Where(location => location.Address.Contains(name));

    private IReadOnlyList<AssetLocation>? LocationsOf<T>()
    {
        if (!locations.TryGetValue(typeof(T), out var known)) Log.PrintError($"No label found: {typeof(T).Name}");
        return known;
    }

    private void LocateNext(Queue<KeyValuePair<string, Type>> pending)
    {
        if (!pending.TryDequeue(out var next)) return;
        AssetCatalog.Locate(next.Key, next.Value).Then(answer =>
        {
            if (answer.Result is not { } found) return;
            locations.Add(next.Value, found);
            LocateNext(pending);
        });
    }
}
