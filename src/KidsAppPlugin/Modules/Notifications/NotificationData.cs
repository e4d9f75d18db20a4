namespace SketchQuest.Shell;

/// <summary>One reminder of the pool: its texts, each a key with a fallback, and when it is due. What the pool leaves out keeps
/// its default, as the JSON reader built ahead of time only leaves properties with setters alone.</summary>
public sealed record NotificationData
{
    public bool useCustomID { get; set; }
    public int customID { get; set; }
    public bool useLocalizedNotification { get; set; }
    public string defaultTitle { get; set; } = "";
    public string localizedTitleKey { get; set; } = "";
    public string defaultBody { get; set; } = "";
    public string localizedBodyKey { get; set; } = "";
    public int scheduleTimeInMinutes { get; set; }
    public bool useCustomIcon { get; set; }
    public string customSmallIconID { get; set; } = "";
    public string customLargeIconID { get; set; } = "";
    public bool hideNotificationOnClick { get; set; } = true;
}
