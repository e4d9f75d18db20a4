namespace SketchQuest.Ads;

/// <summary>Keeps one rewarded ad loaded, for the screen that offers the reward.</summary>
public sealed class RewardedAdViewer : Component
{
    public bool useTestAd = true;
    public string _adUnitId = "";

    /// <summary>The seconds before the first few retries; later ones wait longer.</summary>
    public float adFailedRetryDelay = 10;

    /// <summary>Raised when an ad has been watched to its end; never for one that was closed early.</summary>
    public event Action? OnRewardEarned;

    public bool IsAdLoaded => Loader.State == AdLoadState.Loaded;

    private FullScreenAdLoader Loader => field ??= new(
        this,
        AdFormat.Rewarded,
        useTestAd ? IAdNetwork.TestUnitId : _adUnitId,
        onFailed: () => LoadRewardedAd(GetDelayForReloadingAfterFail()),
        onClosed: LoadRewardedAd);

    /// <summary>Loads as soon as the ad layer is ready.</summary>
    public void StartLoadingAd() => this.WaitUntilAndInvoke(() => AdsHandler.Instance is { IsInitialized: true }, LoadRewardedAd);

    public void LoadRewardedAd() => LoadRewardedAd(0);

    /// <summary>Loads after some seconds, unless they are negative, a load is under way or the device is offline.</summary>
    public void LoadRewardedAd(float delay)
    {
        // Before the layer is ready there may be no consent, or no network at all.
        if (AdsHandler.Instance is not { IsInitialized: true }) return;
        if (delay >= 0 && Loader.State != AdLoadState.Loading && AdsHandler.IsNetworkReachable()) Loader.Load(delay);
    }

    /// <summary>Returns whether an ad was handed to the network to be shown.</summary>
    public bool ShowRewardedAd()
    {
        AppLog.Info("Inside ShowRewardedAd");
        return Loader.IsLoadedOr(LoadRewardedAd) && Loader.TryShow(Reward);
    }

    /// <inheritdoc cref="FullScreenAdLoader.RetryDelay"/>
    public float GetDelayForReloadingAfterFail() => Loader.RetryDelay(adFailedRetryDelay, "Reward Ad");

    protected override void OnFirstFrame() => StartLoadingAd();

    private void Reward(string type, double amount)
    {
        AppLog.Info(FormattableString.Invariant($"User has earned the reward. Reward type : {type} Reward amount : {amount}"));
        OnRewardEarned?.Invoke();
    }
}
