namespace Plimo.GameUtils;

public static class CollectionsExtension
{
    /// <summary>Any one element of a sequence; an empty one is out of range.</summary>
    public static T GetRandomElement<T>(this IEnumerable<T> iEnumerable) =>
        Library.Extensions.CollectionsExtension.GetRandomElement(iEnumerable as IReadOnlyList<T> ?? [.. iEnumerable]);
}
