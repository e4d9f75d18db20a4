namespace Library.Extensions;

public static class DictionaryExtension
{
    /// <summary>Sets the value of a key, whether or not the key is there yet.</summary>
    public static void AddSafe<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    public static TValue GetSafe<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue defValue) =>
        dictionary.TryGetValue(key, out var value) ? value : defValue;

    /// <summary>A new map with the same entries in a random order.</summary>
    public static OrderedDictionary<TKey, TValue> Shuffle<TKey, TValue>(this IDictionary<TKey, TValue> source)
        where TKey : notnull => new(source.OrderBy(_ => Rng.Range(0, int.MaxValue)));
}
