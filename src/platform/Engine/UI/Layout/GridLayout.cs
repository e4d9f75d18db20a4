namespace SketchQuest.Engine;

/// <summary>Puts its children in equal cells, each large enough for the largest of them.</summary>
public sealed class GridLayout : FlowLayout
{
    /// <summary>Whether rows or columns are filled, one after the other.</summary>
    public Axis Fills { get; set; }

    /// <summary>How many cells make such a row or column; 0 for as many as fit.</summary>
    public int CellsPerLine { get; set; }

    /// <summary>Whether a last line that is not full sits in the middle of its length, instead of at its start.</summary>
    public bool CentresLastLine { get; set; }

    private protected override void Flow(List<UIRect> items, List<Rect> cells)
    {
        var size = Largest(items);
        var step = size + new Vector2(Spacing);
        var room = (UIRect.Rect.Size - 2 * Padding + new Vector2(Spacing)) / step;
        var perLine = CellsPerLine > 0 ? CellsPerLine : Math.Max(1, (int)room[(int)Fills]);
        var lastLine = (items.Count - 1) / perLine;
        var missing = CentresLastLine && items.Count > perLine ? (lastLine + 1) * perLine - items.Count : 0;
        for (var i = 0; i < items.Count; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            var along = line == lastLine ? place + missing / 2f : place;
            var corner = step * (Fills == Axis.Horizontal ? new Vector2(along, line) : new Vector2(line, along));
            cells.Add(Rect.FromCorners(corner, corner + size));
        }
    }
}
