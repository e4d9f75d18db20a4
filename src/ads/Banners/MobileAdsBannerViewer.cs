/*
 * Creates the banner view, loads it once the ad layer is ready and the device is online, and asks
 * for another load 10 seconds after a failure. StartLoadingAndShowAd begins this, and ReloadAd
 * restarts the waiting routine. IsShowing outlives a destroyed view, so the next view takes over
 * its visibility.
 */
namespace SketchQuest.Ads;

/// <summary>The banner of the mobile ads network. A failed load is tried again for as long as it fails.</summary>
public sealed class MobileAdsBannerViewer : BannerAdViewer
{
    private const float RetrySeconds = 10;

    public bool _useBannerTestId = true;
    public string _bannerADUnitId = "";
    public BannerPosition BannerAdPosition = BannerPosition.Bottom;
    public BannerAdSizeEnum _bannerAdSize;

    /// <summary>Whether an adaptive banner is <see cref="_bannerAdWidth"/> points wide, and not as wide as the screen.</summary>
    public bool _bannerAdCustomWidth;

    public int _bannerAdWidth;

    private BannerView? _bannerView;
    private Routine? loading;

    /// <summary>
    /// Only an adaptive banner uses the width fields: with a custom width of 400 it is 400 wide and
    /// keeps the standard height.
    /// </summary>
    private Vector2 RequestedSize => _bannerAdSize switch
    {
        BannerAdSizeEnum.MediumRectangle => new(300, 250),
        BannerAdSizeEnum.LeaderBoard => new(728, 90),
        BannerAdSizeEnum.AdaptiveBanner =>
            BannerView.StandardSize with { X = _bannerAdCustomWidth ? _bannerAdWidth : BannerView.FullWidth },
        _ => BannerView.StandardSize,
    };

    /// <summary>Called once, when the network has started.</summary>
    public void StartLoadingAndShowAd()
    {
        // The view has to exist before SetAdVisibility, which ignores the call and leaves
        // IsShowing unchanged when there is none. AdsHandler.Instance must be set by then as well.
        CreateBannerView();
        ReloadAd();
        SetAdVisibility(AdsHandler.Instance!.ShowBannerAtStart);
    }

    public override void ReloadAd()
    {
        // Stops a routine that may still be waiting, so that a second request does not lead to two
        // loads.
        loading?.Stop();
        loading = StartRoutine(LoadWhenOnline());
    }

    public override void DestroyAd()
    {
        if (_bannerView is null) return;
        AppLog.Info("Destroying banner ad.");
        _bannerView.Destroy();
        _bannerView = null;
    }

    public override void SetAdVisibility(bool value)
    {
        if (_bannerView is null) return;
        _bannerView.SetVisible(value);
        IsShowing = value;
    }

    public override float GetWidthInPixels() => _bannerView?.Size.X ?? 0;

    public override float GetHeightInPixels() => _bannerView?.Size.Y ?? 0;

    private BannerView CreateBannerView()
    {
        AppLog.Info("Creating banner view");
        DestroyAd();

        var unitId = _useBannerTestId ? IAdNetwork.TestUnitId : _bannerADUnitId;
        var view = _bannerView = AdServices.Current.Network.CreateBanner(unitId, RequestedSize, BannerAdPosition);
        // A new view takes the visibility last set, so replacing a hidden banner does not bring it
        // into sight.
        view.SetVisible(IsShowing);
        view.LogEventsAs("Banner view");
        view.Loaded += () => AppLog.Info($"Banner view loaded an ad with response : {view.Response}");
        view.LoadFailed += error =>
        {
            AppLog.Error($"Banner view failed to load an ad with error : {error}");
            this.Invoke(ReloadAd, RetrySeconds);
        };
        return view;
    }

    private IEnumerator LoadWhenOnline()
    {
        yield return Wait.Until(() => AdsHandler.Instance is { IsInitialized: true });
        AppLog.Info("Checking internet connection...");
        yield return Wait.Until(AdsHandler.IsNetworkReachable);
        AppLog.Info("Internet connection reachable.");

        // DestroyAd may have removed the view during the waits above, in which case a new one is
        // made here.
        var view = _bannerView ?? CreateBannerView();
        AppLog.Info("Loading banner ad...");
        view.Load();
    }
}
