namespace SketchQuest.Services;

/// <summary>The outside services of one run.</summary>
public sealed record AppServices
{
    /// <summary>The desktop services for some settings, on a host.</summary>
    public AppServices(AppSettings settings, Host host)
    {
        var folder = host.DataFolder;
        Settings = settings;
        Analytics = new FileAnalytics(Path.Combine(folder, "Analytics"));
        if (settings.RemoteConfigUrl != "") RemoteConfig = new HttpRemoteConfig(settings.RemoteConfigUrl, host.Network);
        Review = new StorePageReview(settings.StorePage(ThisApp.PackageId));
        Notifications = new FileNotifications(Path.Combine(folder, "reminders.json"), DesktopNotifier.Show);
        Localization = new PackedLocalization(host.Device.Language);
    }

    /// <summary>The services of this run; set by whatever starts the app, before its first frame.</summary>
    public static AppServices Current { get; set; } = null!;

    public AppSettings Settings { get; }
    public IAnalyticsService Analytics { get; init; }

    /// <summary>Null when no address is set for it.</summary>
    public IRemoteConfig? RemoteConfig { get; init; }

    public IGamingServices Gaming { get; init; } = new LocalGamingServices();
    public IStoreReview Review { get; init; }
    public INotificationService Notifications { get; init; }
    public ILocalization Localization { get; init; }
}
