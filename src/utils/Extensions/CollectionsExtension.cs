namespace Library.Extensions;

/// <summary>Picking, shuffling, joining and switching many things at once.</summary>
public static class CollectionsExtension
{
    /// <summary>Any one element; an empty list is out of range.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list) =>
        list.Count > 0 ? Rng.Pick(list) : throw new ArgumentOutOfRangeException(nameof(list), "There is nothing to pick from.");

    /// <summary>Shuffles in place; every order is as likely as any other.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var picked = Rng.Range(0, last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }

    public static void EnableAll(this IEnumerable<SceneObject> list) => list.ChangeGameObjectsState(true);

    public static void DisableAll(this IEnumerable<SceneObject> list) => list.ChangeGameObjectsState(false);

    /// <summary>Switches every object on or off. Their steps may change the sequence meanwhile.</summary>
    public static void ChangeGameObjectsState(this IEnumerable<SceneObject> enumerable, bool value)
    {
        foreach (var member in enumerable.ToList()) member.SetActive(value);
    }

    public static void EnableAllColliders(this IEnumerable<SceneObject> enumerable) => enumerable.ChangeCollidersState(true);

    public static void DisableAllColliders(this IEnumerable<SceneObject> enumerable) => enumerable.ChangeCollidersState(false);

    /// <summary>Switches every object's 2D collider on or off. An object without one is logged.</summary>
    public static void ChangeCollidersState(this IEnumerable<SceneObject> enumerable, bool value)
    {
        foreach (var member in enumerable)
        {
            if (member.Find<Collider2D>() is { } collider) collider.Enabled = value;
            else AppLog.Error($"CustomExtensions: {member.Name}\nThe object has no 2D collider.");
        }
    }

    /// <summary>Removes the entries that are null or destroyed.</summary>
    public static void RemoveAllNullGameObjects<T>(this List<T> list) where T : IMortal? =>
        list.RemoveAll(entry => !entry.Exists());

    public static string AggregateAll(this IEnumerable<string> list, string seperator) => list.AggregateString(seperator);

    public static string AggregateAll(this IEnumerable<Sprite> enumerable, string seperator) =>
        enumerable.AggregateAllNames(seperator);

    public static string AggregateAll(this IEnumerable<SceneObject> enumerable, string seperator) =>
        enumerable.AggregateAllNames(seperator);

    public static string AggregateString(this IEnumerable<string> enumerable, string seperator) =>
        string.Join(seperator, enumerable);

    /// <summary>Joins the names of sprites or scene objects. Anything else has no name and is left out.</summary>
    public static string AggregateAllNames<T>(this IEnumerable<T> enumerable, string seperator) =>
        enumerable.Select(entry => (entry as Sprite)?.Name ?? (entry as SceneObject)?.Name)
            .OfType<string>()
            .AggregateString(seperator);
}
