namespace SketchQuest.App;

/// <summary>The counters and keys of the older menus.</summary>
public static class AppData
{
    public const string LAST_RATEUS_VERSION = "LastRateUSVersion";

    /// <summary>The copy in memory of the preference of this name.</summary>
    public static int ObjectClickCount { get; set; }
}
