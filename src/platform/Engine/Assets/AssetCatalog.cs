namespace SketchQuest.Engine;

/// <summary>The app's packed assets by address and by label. Every answer arrives on a later frame, on the main thread.</summary>
public static class AssetCatalog
{
    private static readonly List<AssetLocation> locations = [];

    /// <summary>Lists an asset. It is made when it is first loaded and forgotten when its last handle is released.</summary>
    public static void Register<T>(string address, string label, Func<T> make) where T : class
    {
        if (Find<T>(address) is not null) throw new ArgumentException($"There already is a {typeof(T).Name} at {address}.");
        locations.Add(new AssetLocation(address, label, typeof(T), make));
    }

    /// <summary>Where the assets of a type with a label are, in the order in which they were registered.</summary>
    public static AssetHandle<IReadOnlyList<AssetLocation>> Locate(string label, Type type) =>
        new(_ => Labelled(label, type));

    /// <summary>Loads the asset at an address. If there is none, that is logged and the result is null.</summary>
    public static AssetHandle<T> Load<T>(string address) where T : class => new(handle =>
    {
        if (Find<T>(address) is { } location) return handle.Hold<T>(location);
        AppLog.Error($"There is no {typeof(T).Name} at the address {address}.");
        return null;
    });

    public static AssetHandle<T> Load<T>(AssetLocation location) where T : class => new(handle => handle.Hold<T>(location));

    /// <summary>Loads several assets as one batch, in order, optionally telling of each.</summary>
    public static AssetHandle<IReadOnlyList<T>> LoadAll<T>(IReadOnlyList<AssetLocation> batch, Action<T>? onEach = null)
        where T : class => new(handle =>
    {
        var assets = batch.Select(handle.Hold<T>).ToList();
        if (onEach is not null) assets.ForEach(onEach);
        return assets;
    });

    /// <summary>Loads every asset of a type that has a label.</summary>
    public static AssetHandle<IReadOnlyList<T>> LoadAll<T>(string label, Action<T>? onEach = null) where T : class =>
        LoadAll(Labelled(label, typeof(T)), onEach);

    /// <summary>A small built-in resource, at once and for the rest of the run; null when there is none at the address.</summary>
    public static T? LoadNow<T>(string address) where T : class => (T?)Find<T>(address)?.Acquire();

    private static AssetLocation? Find<T>(string address) =>
        locations.Find(location => location.Address == address && location.Type.IsAssignableTo(typeof(T)));

    private static List<AssetLocation> Labelled(string label, Type type) =>
        locations.FindAll(location => location.Label == label && location.Type.IsAssignableTo(type));
}
