/*
 * Keeps one interstitial ready on top of a child-directed HostedAdNetwork. Initialize must come
 * first, since it stores the key that later loads and banners use as unit id. LoadInterstitial
 * fetches, Receive swaps the new ad in and forwards its events, and ShowInterstitial shows it.
 */
namespace SketchQuest.Services;

/// <summary>A mediation network in front of the ad source, to which the app's key is the id of its units.</summary>
public sealed class HostedMediationNetwork(AdSource source, IAdDisplay display) : IMediationNetwork
{
    private readonly HostedAdNetwork network = new(source, display) { IsChildDirected = true };
    private readonly Dictionary<string, string> metaData = [];
    private string unitId = "";
    private FullScreenAd? interstitial;
    private bool isLoading;

    public event Action? Initialized;
    public event Action? InterstitialReady;
    public event Action<string?>? InterstitialLoadFailed;
    public event Action? InterstitialOpened;
    public event Action? InterstitialClosed;
    public event Action<string>? ImpressionRecorded;

    /// <summary>
    /// False before the first load and again once the held ad has been shown, until another
    /// arrives.
    /// </summary>
    public bool IsInterstitialReady => interstitial is { CanShow: true };

    public bool IsPaused { get; set; }

    public void Initialize(string appKey)
    {
        unitId = appKey;
        network.Initialize(_ => Initialized?.Invoke());
    }

    public void LoadInterstitial()
    {
        // A call during a load is dropped; its caller shares the events of the running one.
        if (isLoading) return;
        isLoading = true;
        network.Load(AdFormat.Interstitial, unitId, Receive);
    }

    public void ShowInterstitial()
    {
        if (!IsPaused) interstitial?.Show();
    }

    public BannerView CreateBanner(Vector2 size, BannerPosition position) => network.CreateBanner(unitId, size, position);

    public void SetMetaData(string key, string value) => metaData[key] = value;

    public void ValidateIntegration() => network.Initialize(_ => AppLog.Info("The mediation network can be reached."));

    public void LaunchTestSuite()
    {
        if (metaData.GetValueOrDefault("is_test_suite") != "enable") return;
        // This ad bypasses Receive, so it neither replaces the held interstitial nor raises this
        // class's events.
        network.Load(AdFormat.Interstitial, IAdNetwork.TestUnitId, (ad, _) => ad?.Show());
    }

    private void Receive(FullScreenAd? ad, string? error)
    {
        // Cleared before any event is raised, so that a handler can start the next load at once.
        isLoading = false;
        if (ad is null)
        {
            InterstitialLoadFailed?.Invoke(error);
            return;
        }

        interstitial?.Destroy();
        interstitial = ad;
        ad.Opened += () => InterstitialOpened?.Invoke();
        ad.Closed += () => InterstitialClosed?.Invoke();
        ad.ImpressionRecorded += () => ImpressionRecorded?.Invoke(ad.Response);
        InterstitialReady?.Invoke();
    }
}
