namespace SketchQuest.Utils;

/// <summary>Fits its panel to the screen's safe area when it is created, and again whenever that area changes.</summary>
public abstract class SafeAreaFitter : Component
{
    private UIRect? _panel;
    private Rect _lastSafeArea;

    protected override void OnCreate()
    {
        _panel = Object.Find<UIRect>();
        if (_panel is null) AppLog.Error("RectTransform component is missing.");
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    protected virtual void Refresh()
    {
        if (!_panel.Exists() || Screen.SafeArea == _lastSafeArea) return;
        _lastSafeArea = Screen.SafeArea;
        Apply(_panel, _lastSafeArea);
    }

    protected abstract void Apply(UIRect panel, Rect area);

    /// <summary>Moves the panel's anchors to the sides of an area along one or both axes, and logs it.</summary>
    protected void AnchorTo(UIRect panel, Rect area, SafeAreaType sides)
    {
        var (min, max, old) = (area.Min / Screen.Size, area.Max / Screen.Size, panel.Anchor);
        panel.Anchor = sides switch
        {
            SafeAreaType.Width => new Anchor(old.Min with { X = min.X }, old.Max with { X = max.X }),
            SafeAreaType.Height => new Anchor(old.Min with { Y = min.Y }, old.Max with { Y = max.Y }),
            _ => new Anchor(min, max),
        };
        AppLog.Info($"New safe area applied to {Object.Name}: x={area.X}, y={area.Y}, w={area.Width}, h={area.Height} "
            + $"on full extents w={Screen.Width}, h={Screen.Height}");
    }
}
