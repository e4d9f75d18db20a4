namespace SketchQuest.Engine;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout : FlowLayout
{
    private protected override void Flow(List<UIRect> items, List<Rect> cells)
    {
        var width = Largest(items).X;
        foreach (var item in items) cells.Add(new Rect(0, cells.Count == 0 ? 0 : cells[^1].Top + Spacing, width, item.Height));
    }
}
