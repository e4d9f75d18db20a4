namespace SketchQuest.Ads;

/// <summary>
/// The front of all advertising. Every call does nothing until that kind of ad is enabled and a network has started.
/// </summary>
public sealed class AdsHandler : Component
{
    /// <summary>The layer; null before its first frame.</summary>
    public static AdsHandler? Instance { get; private set; }

    /// <summary>Whether every request is tagged as made for a child.</summary>
    public bool IsChildDirected { get; init; } = true;

    public bool HasBannerAds { get; init; }
    public bool ShowBannerAtStart { get; init; }
    public bool HasInterstitialAds { get; init; }
    public float TimeBetweenInterstitialAdInSecs { get; init; } = 90;

    /// <summary>Tells whether an ad network has started. It is asked until it says yes.</summary>
    public Func<bool> HasNetworkStarted { get; set; } = () => MediationAdsInitializer.Instance is { IsInitialized: true }
        || (ConsentFormInitializer.Instance, MobileAdsInitializer.Instance) is ({ IsInitialized: true }, { IsInitialized: true });

    /// <summary>Whether the layer is ready. It never goes back to false.</summary>
    public bool IsInitialized => field = field || HasNetworkStarted();

    /// <summary>Plugged in by the start-up module of the network in use.</summary>
    public BannerAdViewer? BannerAdViewer { get; set; }

    /// <inheritdoc cref="BannerAdViewer"/>
    public InterstitialAdViewer? InterstitialAdViewer { get; set; }

    public bool IsBannerAdShowing => BannerAdViewer is { IsShowing: true };

    /// <summary>In screen pixels; zero without a banner viewer.</summary>
    public Vector2 BannerSize =>
        BannerAdViewer is { } viewer ? new(viewer.GetWidthInPixels(), viewer.GetHeightInPixels()) : default;

    private BannerAdViewer? ReadyBanner => HasBannerAds && IsInitialized ? BannerAdViewer : null;

    private InterstitialAdViewer? ReadyInterstitial => HasInterstitialAds && IsInitialized ? InterstitialAdViewer : null;

    /// <summary>Whether the device is on a network; if not, a warning is logged.</summary>
    public static bool IsNetworkReachable()
    {
        if (!Device.IsOnline) AppLog.Warning("No Internet Connection");
        return Device.IsOnline;
    }

    public void ShowBannerAd() => ReadyBanner?.SetAdVisibility(true);

    public void HideBannerAd() => ReadyBanner?.SetAdVisibility(false);

    public void LoadBannerAd()
    {
        if (HasBannerAds) BannerAdViewer?.ReloadAd();
    }

    /// <summary>Shows an interstitial if one is loaded and the last was long enough ago.</summary>
    public void ShowInterstitialAd() => ReadyInterstitial?.ShowInterstitialAd();

    public void LoadInterstitialAd() => ReadyInterstitial?.LoadInterstitialAd();

    /// <summary>Starts a viewer's first load and makes it the layer's, if interstitials are enabled.</summary>
    internal void PlugIn(InterstitialAdViewer viewer)
    {
        if (!HasInterstitialAds) return;
        viewer.LoadInterstitialAd();
        InterstitialAdViewer = viewer;
    }

    protected override void OnFirstFrame()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
        PluginManager.OnReloadBehindLoading = ShowInterstitialAd;
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && IsBannerAdShowing) ShowBannerAd();
    }
}
