namespace SketchQuest.App;

/// <summary>The state of the carousel that outlives its scene.</summary>
public static class AppDataHandler
{
    /// <summary>Whether the carousel has opened and not yet found its place.</summary>
    public static bool IsScrollOpen { get; set; }
}
