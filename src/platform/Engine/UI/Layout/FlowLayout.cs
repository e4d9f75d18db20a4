namespace SketchQuest.Engine;

/// <summary>
/// Places its active children, which keep their own sizes, from the top left onwards. It follows changes every frame.
/// </summary>
public abstract class FlowLayout : UIComponent
{
    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>The margin left and right, and above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare, as shares from the bottom left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Makes the rectangle as wide as its children need.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the rectangle as high as its children need.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Places the children now, for code that cannot wait for the end of the frame.</summary>
    public void Arrange()
    {
        using var items = Scratch<UIRect>.Borrow();
        using var cells = Scratch<Rect>.Borrow();
        foreach (var child in Transform.ChildList)
        {
            if (!child.Object.IsActiveSelf || child.Object.Find<UIRect>() is not { } item) continue;
            child.Object.Find<FlowLayout>()?.Arrange();
            items.List.Add(item);
        }

        Flow(items.List, cells.List);
        var block = Vector2.Zero;
        foreach (var cell in cells.List) block = Vector2.Max(block, cell.Max);
        if (FitsWidth) UIRect.Width = block.X + 2 * Padding.X;
        if (FitsHeight) UIRect.Height = block.Y + 2 * Padding.Y;

        var corner = Padding + (UIRect.Rect.Size - 2 * Padding - block) * Alignment;
        for (var i = 0; i < items.List.Count; i++)
        {
            var (item, cell) = (items.List[i], cells.List[i]);
            var size = item.Rect.Size;
            var cellCorner = corner + new Vector2(cell.X, block.Y - cell.Top);
            item.Anchor = Anchor.BottomLeft;
            item.Size = size;
            item.AnchoredPosition = cellCorner + (cell.Size - size) * Alignment + size * item.Pivot;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    /// <summary>Adds a cell for each item, measured rightwards and downwards from the top left of the block.</summary>
    private protected abstract void Flow(List<UIRect> items, List<Rect> cells);

    /// <summary>The least size that would hold any one of the items.</summary>
    private protected static Vector2 Largest(List<UIRect> items)
    {
        var largest = Vector2.Zero;
        foreach (var item in items) largest = Vector2.Max(largest, item.Rect.Size);
        return largest;
    }
}
