namespace SketchQuest.GameUtils;

/// <summary>
/// The sorting layers to which the kit and the games lift things. Whatever is held lies on the selection layer.
/// </summary>
public static class SortingLayers
{
    public const SortingLayer Background = SortingLayer.Background;
    public const SortingLayer Midground = SortingLayer.Midground;
    public const SortingLayer Foreground = SortingLayer.Foreground;
    public const SortingLayer Selection = SortingLayer.Selection;
    public const SortingLayer UI = SortingLayer.UI;
    public const SortingLayer Overlay = SortingLayer.Overlay;
}
