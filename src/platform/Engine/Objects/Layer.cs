namespace SketchQuest.Engine;

/// <summary>One of up to 32 named groups of objects that cameras and physics can tell apart.</summary>
[SurvivesRuns]
public readonly record struct Layer
{
    private const int Most = 32;

    private static readonly List<string> names = ["Default", "UI"];

    private Layer(int index) => Index = index;

    public static Layer Default => new(0);
    public static Layer UI => new(1);

    public int Index { get; }

    /// <summary>The layer of a name; it comes into being when it is first named.</summary>
    public static Layer Named(string name)
    {
        if (!names.Contains(name))
        {
            if (names.Count == Most) throw new InvalidOperationException($"There is no room for the layer {name}.");
            names.Add(name);
        }

        return new Layer(names.IndexOf(name));
    }

    public override string ToString() => names[Index];
}
