namespace SketchQuest.Ads;

/// <summary>The interstitials of the mobile ads network. Failed loads are tried again, ever more slowly.</summary>
public sealed class MobileAdsInterstitialViewer : InterstitialAdViewer
{
    private const float LoadDelay = 2;
    private const float DelayAfterClosing = 5;
    private const float RetryDelay = 10;

    public bool _useInterstitialTestId = true;
    public string _interstitialADUnitId = "";

    private FullScreenAdLoader Loader => field ??= new(
        this,
        AdFormat.Interstitial,
        _useInterstitialTestId ? IAdNetwork.TestUnitId : _interstitialADUnitId,
        onFailed: () => LoadInterstitialAd(GetDelayForReloadingAfterFail()),
        onClosed: () => LoadInterstitialAd(DelayAfterClosing));

    public override void LoadInterstitialAd()
    {
        if (Loader.State != AdLoadState.Loading && AdsHandler.IsNetworkReachable()) Loader.Load(LoadDelay);
    }

    /// <summary>Loads after some seconds, unless they are negative or an ad is there or on its way.</summary>
    public void LoadInterstitialAd(float delay)
    {
        if (delay >= 0 && Loader.State is not (AdLoadState.Loading or AdLoadState.Loaded)) Loader.Load(delay);
    }

    public override void ShowInterstitialAd()
    {
        AppLog.Info("Inside ShowInterstitialAd");
        if (Loader.IsLoadedOr(LoadInterstitialAd) && IsGapOver() && Loader.TryShow()) LastInterstitialShownTime = Time.Game;
    }

    /// <inheritdoc cref="FullScreenAdLoader.RetryDelay"/>
    public float GetDelayForReloadingAfterFail() => Loader.RetryDelay(RetryDelay, "Ad");
}
