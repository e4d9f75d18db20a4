/*
 * Checks the analytics dependencies, turns on collection and fatal reporting of uncaught
 * exceptions, and two seconds later sends the queued events and starts remote config. Nothing here
 * calls Initialize by itself, and any check result but Available ends the chain with IsInitialized
 * still false.
 */
namespace SketchQuest.Shell;

/// <summary>The older way to start analytics, by hand instead of from the start-up queue.</summary>
public sealed class AnalyticsStartup : SingletonComponent<AnalyticsStartup>
{
    private const float SettlingTime = 2;

    /// <summary>
    /// AnalyticsHandler decides whether to send or queue by AnalyticsServiceInitializer's flag, not
    /// by this one.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public void Initialize() => Jobs.WhenDone(AppServices.Current.Analytics.CheckDependencies(), check =>
    {
        if (check.Result != DependencyStatus.Available)
        {
            AppLog.Error($"Could not resolve all analytics dependencies: {check.Result}");
            return;
        }

        AppServices.Current.Analytics.EnableCollection();
        AppServices.Current.Analytics.ReportUncaughtExceptionsAsFatal();
        IsInitialized = true;
        this.Invoke(Settle, SettlingTime);
    });

    private static void Settle()
    {
        AnalyticsHandler.OnAnalyticsServiceInitialized();
        RemoteConfigHandler.InitializeRemoteConfig();
    }
}
