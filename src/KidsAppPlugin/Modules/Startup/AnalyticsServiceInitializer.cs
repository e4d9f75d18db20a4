/*
 * Checks the analytics dependencies and, when they are available, turns on collection and crash
 * reporting before it asks for the remote configuration. The success callback travels from
 * Initialize through OnSuccess into FetchRemoteConfig, which runs it last. A failed check goes to
 * OnFailure instead and never reaches the configuration.
 */
namespace SketchQuest.Shell;

/// <summary>Brings up analytics and crash reports, then gives the remote configuration a moment to arrive.</summary>
public sealed class AnalyticsServiceInitializer : ModuleInitializerSingleton<AnalyticsServiceInitializer>
{
    private const float RemoteConfigPatience = 3;

    public override void Initialize(Action? onSuccess, Action? onFailure)
    {
        AppLog.Info("Initializing the analytics service...");
        Jobs.WhenDone(AppServices.Current.Analytics.CheckDependencies(), check =>
        {
            // Or-ing keeps a module that was ready once ready, even if a later check returns
            // another status.
            IsInitialized |= check.Result == DependencyStatus.Available;
            if (IsInitialized) OnSuccess(onSuccess);
            else OnFailure($"Analytics failed to initialize: not all dependencies could be resolved: {check.Result}", onFailure);
        });
    }

    public override void OnSuccess(Action? onSuccessCallback)
    {
        AppLog.Info("The analytics service initialized successfully.");
        AppServices.Current.Analytics.EnableCollection();
        AppServices.Current.Analytics.ReportUncaughtExceptionsAsFatal();
        AnalyticsHandler.OnAnalyticsServiceInitialized();
        StartRoutine(FetchRemoteConfig(onSuccessCallback));
    }

    private IEnumerator FetchRemoteConfig(Action? then)
    {
        // A late configuration does not count as failure: after 3 seconds the callback runs all
        // the same.
        TimeoutInSeconds = RemoteConfigPatience;
        if (RemoteConfigHandler.InitializeRemoteConfig()) yield return UntilOrTimeout(() => RemoteConfigValues.FetchComplete);
        then?.Invoke();
    }
}
