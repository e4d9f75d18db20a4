namespace SketchQuest.Utils;

/// <summary>Anchors its panel to the safe area in one direction, and reports the margin below that area.</summary>
public abstract class SafeMarginArea(SafeAreaType sides) : SafeAreaFitter
{
    private float _bottomMargin;

    /// <summary>Told the bottom inset in pixels on every frame, changed or not.</summary>
    public Action<float>? OnBottomMarginChanged { get; set; }

    protected override void Refresh()
    {
        base.Refresh();
        OnBottomMarginChanged?.Invoke(_bottomMargin);
    }

    protected override void Apply(UIRect panel, Rect area)
    {
        _bottomMargin = area.Y;
        AnchorTo(panel, area, sides);
    }
}
