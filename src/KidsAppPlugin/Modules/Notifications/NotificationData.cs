namespace SketchQuest.Shell;

/// <summary>One reminder of the pool: its texts, each a key with a fallback, and when it is due.</summary>
public sealed record NotificationData
{
    public bool useCustomID { get; init; }
    public int customID { get; init; }
    public bool useLocalizedNotification { get; init; }
    public string defaultTitle { get; init; } = "";
    public string localizedTitleKey { get; init; } = "";
    public string defaultBody { get; init; } = "";
    public string localizedBodyKey { get; init; } = "";
    public int scheduleTimeInMinutes { get; init; }
    public bool useCustomIcon { get; init; }
    public string customSmallIconID { get; init; } = "";
    public string customLargeIconID { get; init; } = "";
    public bool hideNotificationOnClick { get; init; } = true;
}
