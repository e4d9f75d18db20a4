namespace Project.Scripts.Systems;

/// <summary>Loads from the asset catalogue by address, reference or label. Releasing is up to the caller.</summary>
public static class AssetLoader
{
    public static AssetHandle<T> Load<T>(string address) where T : class => AssetCatalog.Load<T>(address);

    public static AssetHandle<T> Load<T>(AssetReference reference) where T : class => reference.Load<T>();

    /// <summary>Hands the finished load to a callback; without one, nothing is loaded.</summary>
    public static void Load<T>(string address, Action<AssetHandle<T>>? callback) where T : class
    {
        if (callback is not null) Load<T>(address).Then(callback);
    }

    /// <inheritdoc cref="Load{T}(string, Action{AssetHandle{T}})"/>
    public static void Load<T>(AssetReference reference, Action<AssetHandle<T>>? callback) where T : class =>
        Load(reference.Address, callback);

    /// <summary>Loads every asset of a type that has a label, calling back for each.</summary>
    public static AssetHandle<IReadOnlyList<T>> LoadAll<T>(string label, Action<T>? callback) where T : class =>
        AssetCatalog.LoadAll(label, callback);

    /// <summary>Starts one load for each reference, in order.</summary>
    public static void LoadAll<T>(IEnumerable<AssetReference> references, Action<AssetHandle<T>> callback) where T : class
    {
        foreach (var reference in references) Load(reference, callback);
    }
}
