/*
 * Launches the mediation network as a start-up module and, once it is ready, hands its banner and
 * interstitial viewers to AdsHandler. Initialize either skips or starts Launch, which waits for
 * the interstitial viewer's own flag and ends in OnSuccess or OnFailure.
 */
namespace SketchQuest.Ads;

/// <summary>Starts the mediation network, in the one country that it serves.</summary>
public sealed class MediationAdsInitializer : ModuleInitializerSingleton<MediationAdsInitializer>
{
    public required MediationBannerViewer _mediationBannerViewer;
    public required MediationInterstitialViewer _mediationInterstitialViewer;

    public override void Initialize(Action? onSuccess, Action? onFailure)
    {
        if (PluginManager.CountryIsRussia()) StartRoutine(Launch(onSuccess, onFailure));
        else Skip(onSuccess, "The mediation network is turned off outside its country.");
    }

    public override void OnSuccess(Action? onSuccessCallback)
    {
        AppLog.Info("The mediation network has started.");
        var ads = AdsHandler.Instance!;
        if (ads.HasBannerAds) ads.BannerAdViewer = _mediationBannerViewer;
        ads.PlugIn(_mediationInterstitialViewer);
        base.OnSuccess(onSuccessCallback);
    }

    private IEnumerator Launch(Action? onSuccess, Action? onFailure)
    {
        _mediationInterstitialViewer.InitializeMediationNetwork();
        yield return UntilOrTimeout(() => _mediationInterstitialViewer.IsInitialized);

        // The wait ends on readiness or on timeout without saying which, so the viewer's flag is
        // read again to decide.
        IsInitialized = _mediationInterstitialViewer.IsInitialized;
        if (IsInitialized) OnSuccess(onSuccess);
        else OnFailure("The mediation network failed to start. Reason: Timeout", onFailure);
    }
}
