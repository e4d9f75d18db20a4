namespace SketchQuest.Ads;

/// <summary>The interstitials of the mediation network. After a failed load, the next request to show one loads again.</summary>
public sealed class MediationInterstitialViewer : InterstitialAdViewer
{
    public string _appKey = "";

    private AdLoadState _interstitialAdLoadState;
    private BannerView? banner;

    public static bool ValidateIntegration { get; set; }

    /// <summary>Whether the network's test suite is launched as soon as it has started.</summary>
    public static bool Testing { get; set; }

    /// <summary>Whether the network has finished starting.</summary>
    public bool IsInitialized { get; private set; }

    private static IMediationNetwork Network => AdServices.Current.Mediation;

    public void InitializeMediationNetwork()
    {
        if (_appKey == "") AppLog.Error("App key should not be null");
        else Network.Initialize(_appKey);
    }

    public bool IsInterstitialReady() => Network.IsInterstitialReady;

    public override void LoadInterstitialAd()
    {
        AppLog.Info("Loading a mediation interstitial.");
        Network.LoadInterstitial();
    }

    public override void ShowInterstitialAd()
    {
        if (!IsGapOver()) return;
        if (!IsInterstitialReady())
        {
            AppLog.Info("Interstitial was not ready");
            LoadInterstitialAd();
            return;
        }

        LastInterstitialShownTime = Time.Game;
        Network.ShowInterstitial();
    }

    /// <summary>
    /// Loads a banner for the top of the screen. Kept, as are the three below, for scenes that call them; nothing in code does.
    /// </summary>
    public void LoadBanner() => (banner ??= Network.CreateBanner(BannerView.StandardSize, BannerPosition.Top)).Load();

    /// <summary>Shows the loaded banner.</summary>
    public void ShowBanner() => banner?.SetVisible(true);

    /// <summary>Hides the banner.</summary>
    public void HideBanner() => banner?.SetVisible(false);

    /// <summary>Destroys the banner; the next load makes a new one.</summary>
    public void DestroyBanner()
    {
        banner?.Destroy();
        banner = null;
    }

    protected override void OnCreate()
    {
        // The first gap counts from the launch, however late the viewer is made.
        LastInterstitialShownTime = 0;
        Network.Initialized += OnInitialized;
        Network.InterstitialReady += () => _interstitialAdLoadState = AdLoadState.Loaded;
        Network.InterstitialLoadFailed += _ => _interstitialAdLoadState = AdLoadState.Failed;
        Network.InterstitialOpened += () => _interstitialAdLoadState = AdLoadState.Showing;
        Network.InterstitialClosed += OnClosed;
        Network.ImpressionRecorded += data => AppLog.Info($"Mediation impression: {data}");
    }

    protected override void OnFirstFrame()
    {
        if (ValidateIntegration) Network.ValidateIntegration();
        if (Testing) Network.SetMetaData("is_test_suite", "enable");
    }

    protected override void OnPause(bool paused) => Network.IsPaused = paused;

    private void OnInitialized()
    {
        IsInitialized = true;
        if (Testing) Network.LaunchTestSuite();
    }

    private void OnClosed()
    {
        AppLog.Info($"State before : {_interstitialAdLoadState}");
        _interstitialAdLoadState = AdLoadState.None;
        AppLog.Info($"State after : {_interstitialAdLoadState}");
        LoadInterstitialAd();
    }
}
