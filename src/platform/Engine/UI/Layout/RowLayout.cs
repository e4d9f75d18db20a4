namespace SketchQuest.Engine;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout : FlowLayout
{
    private protected override void Flow(List<UIRect> items, List<Rect> cells)
    {
        var height = Largest(items).Y;
        foreach (var item in items) cells.Add(new Rect(cells.Count == 0 ? 0 : cells[^1].Right + Spacing, 0, item.Width, height));
    }
}
