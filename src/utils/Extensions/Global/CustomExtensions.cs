using Library.Extensions;

/// <summary>
/// List helpers that need no import. Those that <c>Library.Extensions</c> offers too are plain methods here, so that
/// an extension call never has two candidates.
/// </summary>
public static class CustomExtensions
{
    public static void EnableAll(IEnumerable<SceneObject> list) => list.EnableAll();

    public static void DisableAll(IEnumerable<SceneObject> list) => list.DisableAll();

    public static void EnableAllColliders(IEnumerable<SceneObject> list) => list.EnableAllColliders();

    public static void DisableAllColliders(IEnumerable<SceneObject> list) => list.DisableAllColliders();

    public static void RemoveAllNullGameObjects<T>(List<T> list) where T : IMortal? => list.RemoveAllNullGameObjects();

    public static void Shuffle<T>(IList<T> list) => list.Shuffle();

    public static OrderedDictionary<TKey, TValue> Shuffle<TKey, TValue>(IDictionary<TKey, TValue> source) where TKey : notnull =>
        source.Shuffle();

    /// <summary>Appends one entry for each direct child: its component of a type, or null. An error is only logged.</summary>
    public static void AddAllChildComponents<T>(this ICollection<T?> list, Transform transform) where T : class
    {
        try
        {
            transform.GetChildComponents<T>().ForEach(list.Add);
        }
        catch (Exception exception)
        {
            AppLog.Error(exception.Message);
        }
    }

    /// <inheritdoc cref="AddAllChildComponents{T}(ICollection{T}, Transform)"/>
    public static void AddAllChildComponents<T>(this ICollection<T?> list, SceneObject gameObj) where T : class =>
        list.AddAllChildComponents(gameObj.Transform);
}
