using System.Text.Json;

namespace SketchQuest.App;

/// <summary>What starts in the background: the queue of modules, the usage figures and the reminder.</summary>
internal static class StartupServices
{
    public static ObjectTemplate Template() => new("Start-up", self =>
    {
        var modules = Modules(AppServices.Current.Settings).Concat(Advertising.Modules(self));
        self.Add(new TheInitializer { moduleInitializers = [.. modules.Select(self.Add)] });
        self.Add<AppUsageDataHandler>();
        self.Add(new LocalNotificationHandler { notificationDataPool = Reminders() });
    });

    private static IEnumerable<ModuleInitializer> Modules(AppSettings settings)
    {
        if (settings.ConnectivityCheckUrl != "") yield return new InternetConnectivityInitializer();

        // It fails only when the data folder cannot be written, and trying again every frame would not change that.
        yield return new AnalyticsServiceInitializer
        {
            RequiresInternet = settings.RemoteConfigUrl != "",
            RetryOnFailure = false,
        };
        yield return new GamingServicesInitializer();
    }

    private static NotificationData[] Reminders() => JsonSerializer.Deserialize(
        File.ReadAllBytes(Path.Combine(Host.Current.AssetFolder, "strings", "Reminders.json")), StartJson.Default.NotificationDataArray)!;
}
