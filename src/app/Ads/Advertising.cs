using SketchQuest.Ads;

namespace SketchQuest.App;

/// <summary>The start scene's share of advertising. Without an ad source the layer never gets ready.</summary>
public static class Advertising
{
    private static AppSettings Settings => AppServices.Current.Settings;

    public static ObjectTemplate Template() => new("Ads", self =>
    {
        self.Add(new AdsHandler { HasBannerAds = true, HasInterstitialAds = true });
        if (Settings.AdSourceUrl == "") return;
        AdServices.Current = AdServices.On(self.Add(new AdSource(Settings.AdSourceUrl)), self.Add<AdDisplay>());
    });

    /// <summary>A rewarded viewer with this build's unit id, for a screen that offers a reward.</summary>
    public static RewardedAdViewer RewardedViewer() => new()
    {
        useTestAd = Settings.RewardedAdUnitId == "",
        _adUnitId = Settings.RewardedAdUnitId,
    };

    /// <summary>The start-up modules in their order. Their viewers are added to an object that outlives the scene.</summary>
    public static IEnumerable<ModuleInitializer> Modules(SceneObject holder)
    {
        if (Settings.AdSourceUrl == "") yield break;

        yield return new ConsentFormInitializer { RequiresInternet = true };
        yield return new MobileAdsInitializer
        {
            RequiresInternet = true,
            _mobileAdsBannerViewer = holder.Add(new MobileAdsBannerViewer
            {
                BannerAdPosition = BannerPosition.Top,
                _useBannerTestId = Settings.BannerAdUnitId == "",
                _bannerADUnitId = Settings.BannerAdUnitId,
            }),
            _mobileAdsInterstitialViewer = holder.Add(new MobileAdsInterstitialViewer
            {
                _useInterstitialTestId = Settings.InterstitialAdUnitId == "",
                _interstitialADUnitId = Settings.InterstitialAdUnitId,
            }),
        };
        yield return new MediationAdsInitializer
        {
            RequiresInternet = true,
            _mediationBannerViewer = holder.Add<MediationBannerViewer>(),
            _mediationInterstitialViewer = holder.Add(new MediationInterstitialViewer { _appKey = Settings.MediationAppKey }),
        };
    }
}
