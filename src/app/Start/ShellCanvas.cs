/*
 * Provides templates for overlay canvases, whose orders put panels at the bottom, transitions over
 * them and the touch block on top.
 */
namespace SketchQuest.App;

/// <summary>The canvases that lie over every scene, from the bottom up.</summary>
public static class ShellCanvas
{
    public const int PanelOrder = 100;
    public const int TransitionOrder = 200;
    public const int TouchBlockOrder = 300;

    public static ObjectTemplate<Canvas> Template(string name, int order) => ObjectTemplate.Of(name, self =>
        self.Add(new Canvas { Mode = CanvasMode.Overlay, SortingLayer = SortingLayer.Overlay, Order = order }));

    /// <summary>
    /// The cover's image is wholly clear, so what lies below stays visible.
    /// </summary>
    internal static ObjectTemplate TouchBlocker() => new("Touch block", self =>
        self.Add(Template("Canvas", TouchBlockOrder)).Object.AddUI("Cover").Add(new Image { Color = Color.Clear }));
}
