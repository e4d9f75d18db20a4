namespace SketchQuest.Shell;

/// <summary>The sink for every analytics event. Events wait here, in order, until the analytics module is ready.</summary>
public static class AnalyticsHandler
{
    public const string BRUSH_COLOR = "brush_color";
    public const string COLOR = "color";
    public const string CATEGORY_CLICK = "category_click";
    public const string SUBCATEGORY_CLICK = "sub_category_click";
    public const string CATEGORY_TYPE = "category_type";
    public const string SUBCATEGORY_TYPE = "sub_category_type";

    private static readonly List<AnalyticsEvent> EventQueue = [];

    private static string UserType => Preferences.GetString("UserType", "Free User");

    /// <summary>Sends an event with the user's type as its first parameter, or queues it.</summary>
    public static void LogEvent(string eventName, params AnalyticsParameter[] parameters)
    {
        if (AnalyticsServiceInitializer.Instance is { IsInitialized: true })
        {
            AppServices.Current.Analytics.LogEvent(eventName, [new("user_type", UserType), .. parameters]);
        }
        else
        {
            EventQueue.Add(new AnalyticsEvent(eventName, parameters));
        }
    }

    /// <summary>Sends what was queued. Without a ready analytics module, it stays queued.</summary>
    public static void OnAnalyticsServiceInitialized()
    {
        var waiting = EventQueue.ToList();
        EventQueue.Clear();
        foreach (var (name, parameters) in waiting) LogEvent(name, parameters);
    }

    /// <summary>Turns the name of an object or an address into a value for an event.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(str))]
    public static string? RemovePrefabAndCloneText(string? str) =>
        str?.Replace(".prefab", "").Replace("(Clone)", "").Replace("/", "");

    /// <summary>The bucket of minutes that a duration in seconds falls in.</summary>
    public static string GetTimeGroups(float time) => time switch
    {
        < 60 => "min_0_1",
        < 300 => "min_1_5",
        < 600 => "min_5_10",
        < 900 => "min_10_15",
        < 1200 => "min_15_20",
        < 1500 => "min_20_25",
        < 1800 => "min_25_30",
        _ => "min_30_above",
    };

    public static void SendBrushColorEvent(string type) => Send(nameof(SendBrushColorEvent), BRUSH_COLOR, COLOR, type);

    public static void SendCategoryClickEvent(string type) =>
        Send(nameof(SendCategoryClickEvent), CATEGORY_CLICK, CATEGORY_TYPE, type);

    public static void SendSubCategoryClickEvent(string type) =>
        Send(nameof(SendSubCategoryClickEvent), SUBCATEGORY_CLICK, SUBCATEGORY_TYPE, type);

    private static void Send(string sender, string eventName, string parameter, string value)
    {
        AppLog.Info($"{sender} :{value}");
        LogEvent(eventName, new AnalyticsParameter(parameter, value));
    }

    private sealed record AnalyticsEvent(string EventName, AnalyticsParameter[] Parameters);
}
