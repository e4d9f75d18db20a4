namespace SketchQuest.Games;

/// <summary>A maze of chance, from the bottom left to the right side. Exactly one way leads to each of its cells.</summary>
public sealed class MazePlan
{
    public const int Columns = 5;
    public const int Rows = 4;

    // Long enough to wind, and short enough to leave cells over for dead ends.
    private const int ShortestRoute = 9;
    private const int LongestRoute = 14;

    private static readonly Int2[] steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    private readonly Dictionary<Int2, Int2> enteredFrom = [];

    private MazePlan()
    {
        Dig(Start);
        Route.Add(End);
        while (Route[0] != Start) Route.Insert(0, enteredFrom[Route[0]]);
    }

    /// <summary>Row by row from the bottom.</summary>
    public static IEnumerable<Int2> Cells => Enumerable.Range(0, Columns * Rows).Select(i => new Int2(i % Columns, i / Columns));

    public static Int2 Start => new(0, 0);

    public Int2 End { get; } = new(Columns - 1, Rng.Range(1, Rows));

    /// <summary>The cells from the start to the end.</summary>
    public List<Int2> Route { get; } = [];

    /// <summary>For each cell but the start, the neighbour from which it is reached.</summary>
    public IReadOnlyDictionary<Int2, Int2> EnteredFrom => enteredFrom;

    public static MazePlan Pick()
    {
        while (true)
        {
            if (new MazePlan() is { Route.Count: >= ShortestRoute and <= LongestRoute } plan) return plan;
        }
    }

    /// <summary>Whether a wall parts two neighbours, one of which may lie outside. The way in and the way out are open.</summary>
    public bool HasWall(Int2 one, Int2 other) => (IsInside(one) || IsInside(other)) && !Opens(one, other) && !Opens(other, one);

    private static bool IsInside(Int2 cell) => cell is { X: >= 0 and < Columns, Y: >= 0 and < Rows };

    private bool Opens(Int2 from, Int2 to) => IsInside(to)
        ? enteredFrom.TryGetValue(to, out var before) && before == from
        : from.Y == to.Y && (from == Start || from == End);

    private void Dig(Int2 cell)
    {
        if (cell == End) return;
        foreach (var next in steps.Select(step => cell + step).OrderBy(_ => Rng.Value))
        {
            if (IsInside(next) && next != Start && enteredFrom.TryAdd(next, cell)) Dig(next);
        }
    }
}
