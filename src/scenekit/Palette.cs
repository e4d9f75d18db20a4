/*
 * Holds the shared colours as get-only statics, each parsed from its hex text once, when the type
 * is initialised; Bright then gathers seven of them, leaving out Ink, Cream, Grey and Sky.
 */
namespace SketchQuest.SceneKit;

/// <summary>The colours of the house style.</summary>
public static class Palette
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above Bright, which
    /// would otherwise gather unset values.
    /// </summary>
    public static Color Ink { get; } = Color.Hex("#3B2A50");
    public static Color Green { get; } = Color.Hex("#6FD15A");
    public static Color Orange { get; } = Color.Hex("#FF9440");
    public static Color Yellow { get; } = Color.Hex("#FFD23F");
    public static Color Pink { get; } = Color.Hex("#FF6B8B");
    public static Color Red { get; } = Color.Hex("#FF5252");
    public static Color Blue { get; } = Color.Hex("#45B5F5");
    public static Color Purple { get; } = Color.Hex("#A87BF0");
    public static Color Cream { get; } = Color.Hex("#FFF0A8");
    public static Color Grey { get; } = Color.Hex("#B9C4DA");
    public static Color Sky { get; } = Color.Hex("#E2F3FF");

    /// <summary>The strong colours, in rainbow order.</summary>
    public static IReadOnlyList<Color> Bright { get; } = [Red, Orange, Yellow, Green, Blue, Purple, Pink];
}
