/*
 * Chains the steps of a remote configuration fetch, each started when the one before is done: set
 * defaults, fetch, activate, copy the values. The results end up in RemoteConfigValues, whose
 * FetchComplete flag switches readers over to them. If the fetch does not succeed, the flag stays
 * as it was and readers get stored values or defaults.
 */
namespace SketchQuest.Shell;

/// <summary>Fetches the remote configuration once. Every step runs on the main thread, and a failure is only logged.</summary>
public static class RemoteConfigHandler
{
    /// <summary>Starts the fetch; false when the app has no remote configuration to ask.</summary>
    public static bool InitializeRemoteConfig()
    {
        // The service found here is passed down the chain, so the later steps use the same one.
        if (AppServices.Current.RemoteConfig is not { } service) return false;
        Jobs.WhenDone(service.SetDefaults(RemoteConfigValues.GetDefaults()), _ =>
        {
            AppLog.Info("Fetching data...");
            Jobs.WhenDone(service.Fetch(), fetch => OnFetched(service, fetch));
        });
        return true;
    }

    /// <summary>The service's current value for a key.</summary>
    public static string? FetchValue(string key) => AppServices.Current.RemoteConfig?.GetValue(key);

    private static void OnFetched(IRemoteConfig service, Task fetch)
    {
        AppLog.Info(fetch.Status switch
        {
            TaskStatus.Canceled => "Fetch canceled.",
            TaskStatus.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        // The task's status above serves the log; the service's own record of the fetch decides
        // whether to activate.
        if (service.LastFetch.Status == FetchStatus.Success) Jobs.WhenDone(service.Activate(), _ => TakeValues(service));
        else AppLog.Info(Explain(service.LastFetch));
    }

    private static void TakeValues(IRemoteConfig service)
    {
        AppLog.Info($"Remote data loaded and ready (last fetch time {service.LastFetch.Time}).");
        // Copies the keys that have a default; other keys of the service are not taken over.
        foreach (var key in RemoteConfigValues.GetDefaults().Keys) RemoteConfigValues.AddActualValue(key, service.GetValue(key));
        // Set last, because GetString then reads the fetched values by key with no fallback.
        RemoteConfigValues.FetchComplete = true;
    }

    /// <summary>
    /// Arms match from the top, so the general failure arm must stay below the specific ones.
    /// </summary>
    private static string Explain(FetchInfo info) => (info.Status, info.Failure) switch
    {
        (FetchStatus.Failure, FetchFailure.Throttled) => $"Fetch throttled until {info.ThrottledUntil}",
        (FetchStatus.Failure, FetchFailure.Error) => "Fetch failed for unknown reason",
        (FetchStatus.Failure, FetchFailure.None) => "Fetch hasn't failed yet",
        (FetchStatus.Failure, _) => "Unknown error",
        (FetchStatus.Pending, _) => "Latest Fetch call still pending.",
        _ => "Unknown Fetch Status",
    };
}
