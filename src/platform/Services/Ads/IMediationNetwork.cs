namespace SketchQuest.Services;

/// <summary>The mediation network. It holds one interstitial at a time.</summary>
public interface IMediationNetwork
{
    event Action? Initialized;
    event Action? InterstitialReady;
    event Action<string?>? InterstitialLoadFailed;
    event Action? InterstitialOpened;
    event Action? InterstitialClosed;

    /// <summary>Raised with a description of each ad that is shown.</summary>
    event Action<string>? ImpressionRecorded;

    bool IsInterstitialReady { get; }

    /// <summary>While the app is paused, nothing is shown.</summary>
    bool IsPaused { get; set; }

    void Initialize(string appKey);

    void LoadInterstitial();

    void ShowInterstitial();

    /// <inheritdoc cref="IAdNetwork.CreateBanner"/>
    BannerView CreateBanner(Vector2 size, BannerPosition position);

    void SetMetaData(string key, string value);

    /// <summary>Logs whether the network can be reached.</summary>
    void ValidateIntegration();

    /// <summary>Shows a test ad, if the meta-data allows it.</summary>
    void LaunchTestSuite();
}
