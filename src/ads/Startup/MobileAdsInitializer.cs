/*
 * Launches the mobile ads network as a start-up module and plugs its viewers into AdsHandler.
 * Initialize checks country and consent, then Launch waits until the network's callback,
 * OnLaunched, sets IsInitialized or time runs out. The outcome goes through the overrides of
 * OnSuccess and OnFailure, which add this network's work and wording to the base's.
 */
namespace SketchQuest.Ads;

/// <summary>Starts the mobile ads network, everywhere but in the mediation country, if consent allows it.</summary>
public sealed class MobileAdsInitializer : ModuleInitializerSingleton<MobileAdsInitializer>
{
    public required MobileAdsBannerViewer _mobileAdsBannerViewer;
    public required MobileAdsInterstitialViewer _mobileAdsInterstitialViewer;

    private static AdsHandler Ads => AdsHandler.Instance!;

    public override void Initialize(Action? onSuccess, Action? onFailure)
    {
        var consent = ConsentFormInitializer.Instance;
        // The country comes first, so that a consent form that is not ready counts as a skip there
        // and not as a failure.
        if (PluginManager.CountryIsRussia()) Skip(onSuccess, "Mobile ads are turned off in this country.");
        else if (consent is not { IsInitialized: true }) OnFailure("Consent form not Initialized.", onFailure);
        else if (consent.CanRequestAds) StartRoutine(Launch(onSuccess, onFailure));
        else Skip(onSuccess, "Mobile ads are not started, because consent does not allow ad requests.");
    }

    public override void OnSuccess(Action? onSuccessCallback)
    {
        if (Ads.HasBannerAds)
        {
            _mobileAdsBannerViewer.StartLoadingAndShowAd();
            Ads.BannerAdViewer = _mobileAdsBannerViewer;
        }

        Ads.PlugIn(_mobileAdsInterstitialViewer);
        AppLog.Info("Mobile ads have started.");
        base.OnSuccess(onSuccessCallback);
    }

    /// <summary>
    /// Launch's "Timeout" thus becomes "Mobile ads failed to start. Reason: Timeout".
    /// </summary>
    public override void OnFailure(string failureReason, Action? onFailureCallback) =>
        base.OnFailure($"Mobile ads failed to start. Reason: {failureReason}", onFailureCallback);

    private IEnumerator Launch(Action? onSuccess, Action? onFailure)
    {
        var network = AdServices.Current.Network;
        // Set before Initialize, so that the network starts with it; when ads are not
        // child-directed, the network's own value is left alone.
        if (Ads.IsChildDirected) network.IsChildDirected = true;
        network.Initialize(OnLaunched);
        yield return UntilOrTimeout(() => IsInitialized);

        if (IsInitialized) OnSuccess(onSuccess);
        else OnFailure("Timeout", onFailure);
    }

    private void OnLaunched(IReadOnlyDictionary<string, bool> adapters)
    {
        AppLog.Info($"Mobile ads are initialized, with {adapters.Count} adapters.");
        foreach (var (name, isReady) in adapters) AppLog.Info($"Adapter: {name} {(isReady ? "is initialized." : "not ready.")}");
        IsInitialized = true;
    }
}
