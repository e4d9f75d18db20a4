using static System.FormattableString;

namespace SketchQuest.Ads;

/// <summary>Holds a viewer's interstitial or rewarded ad, and counts its failures. The viewer decides when to load.</summary>
/// <param name="owner">The viewer.</param>
/// <param name="format">The kind of ad.</param>
/// <param name="unitId">Its unit.</param>
/// <param name="onFailed">Called after a failure has been counted.</param>
/// <param name="onClosed">Called when a shown ad has been closed.</param>
internal sealed class FullScreenAdLoader(Component owner, AdFormat format, string unitId, Action onFailed, Action onClosed)
{
    private const int FailuresBeforeBackOff = 5;
    private const int MostFailures = 20;
    private const float BackOffStep = 10;
    private const float Never = -999;

    private readonly string noun = $"{format.ToString().ToLowerInvariant()} ad";
    private FullScreenAd? ad;
    private int failuresInARow;

    public AdLoadState State { get; private set; }

    public void Load(float delay)
    {
        AppLog.Info($"Loading the {noun}.");
        State = AdLoadState.Loading;
        owner.Invoke(Request, delay);
    }

    /// <summary>Whether an ad is loaded. If not, that is logged and, unless one is on its way, a load is asked for.</summary>
    public bool IsLoadedOr(Action load)
    {
        if (State == AdLoadState.Loaded) return true;
        if (State == AdLoadState.Loading) return RefuseAsNotReady();

        AppLog.Warning($"{format} ad is not loaded yet. Loading Now!!");
        load();
        return false;
    }

    /// <summary>Hands the ad to the network to be shown, and tells whether it could.</summary>
    public bool TryShow(Action<string, double>? onReward = null)
    {
        if (ad is not { CanShow: true }) return RefuseAsNotReady();
        AppLog.Info($"Showing {noun}.");
        ad.Show(onReward);
        return true;
    }

    /// <summary>The seconds until the next try; negative when there is to be none.</summary>
    public float RetryDelay(float baseDelay, string subject)
    {
        if (failuresInARow <= FailuresBeforeBackOff) return baseDelay;
        if (failuresInARow > MostFailures)
        {
            AppLog.Info($"{subject} has failed {failuresInARow} times. "
                + "Ad Failed Retry Delay is set to -999f so that it will never be called again");
            return Never;
        }

        var delay = baseDelay + (failuresInARow - FailuresBeforeBackOff) * BackOffStep;
        AppLog.Info(Invariant($"{subject} Failed Retry Delay is increased to {delay} secs ")
            + $"as ad has failed consequently {failuresInARow} times");
        return delay;
    }

    private bool RefuseAsNotReady()
    {
        AppLog.Warning($"{format} ad is not ready yet.");
        return false;
    }

    private void Request()
    {
        ad?.Destroy();
        ad = null;
        AdServices.Current.Network.Load(format, unitId, Receive);
    }

    private void Receive(FullScreenAd? loaded, string? error)
    {
        if (loaded is null)
        {
            Fail("load an ad", error);
            return;
        }

        (ad, State, failuresInARow) = (loaded, AdLoadState.Loaded, 0);
        AppLog.Info($"{format} ad loaded with response : {ad.Response}");
        ad.LogEventsAs($"{format} ad");
        ad.FailedToOpen += reason => Fail("open full screen content", reason);
        ad.Closed += Close;
    }

    private void Fail(string what, string? error)
    {
        State = AdLoadState.Failed;
        failuresInARow++;
        AppLog.Error($"{format} ad failed to {what} with error : {error}");
        if (owner.IsAlive) onFailed();
    }

    private void Close()
    {
        State = AdLoadState.None;
        AppLog.Info($"{format} Ad full screen content closed.");
        if (owner.IsAlive) onClosed();
    }
}
