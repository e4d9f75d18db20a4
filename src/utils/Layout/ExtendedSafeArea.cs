namespace SketchQuest.Utils;

/// <summary>Anchors its panel to the safe area, in one direction or both.</summary>
public sealed class ExtendedSafeArea : SafeAreaFitter
{
    public SafeAreaType safeAreaType;

    protected override void Apply(UIRect panel, Rect area) => AnchorTo(panel, area, safeAreaType);
}
