namespace SketchQuest.Engine;

/// <summary>A list borrowed for the length of a <c>using</c> block, so that work done every frame allocates nothing.</summary>
public readonly struct Scratch<T> : IDisposable
{
    private static readonly Stack<List<T>> spare = [];

    private Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    /// <summary>An empty list. Main thread only.</summary>
    public static Scratch<T> Borrow() => new(spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        List.Clear();
        spare.Push(List);
    }
}
