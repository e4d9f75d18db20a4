namespace SketchQuest.Ads;

/// <summary>Keeps one full-screen ad of its network loaded, and shows it no more often than the ad layer allows.</summary>
public abstract class InterstitialAdViewer : Component
{
    /// <summary>In game time. It starts at the viewer's creation, so the first ad waits a full gap too.</summary>
    protected float LastInterstitialShownTime { get; set; }

    public abstract void LoadInterstitialAd();

    public abstract void ShowInterstitialAd();

    protected override void OnCreate() => LastInterstitialShownTime = Time.Game;
}
