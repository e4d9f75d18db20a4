namespace SketchQuest.Ads;

/// <summary>Keeps one full-screen ad of its network loaded, and shows it no more often than the ad layer allows.</summary>
public abstract class InterstitialAdViewer : Component
{
    /// <summary>In game time. It starts at the viewer's creation, so the first ad waits a full gap too.</summary>
    protected float LastInterstitialShownTime { get; set; }

    public abstract void LoadInterstitialAd();

    public abstract void ShowInterstitialAd();

    protected override void OnCreate() => LastInterstitialShownTime = Time.Game;

    /// <summary>Whether the last ad was long enough ago; if not, a warning is logged.</summary>
    protected bool IsGapOver()
    {
        var (passed, gap) = (Time.Game - LastInterstitialShownTime, AdsHandler.Instance!.TimeBetweenInterstitialAdInSecs);
        if (passed >= gap) return true;
        AppLog.Warning($"Interstitial Ad is NOT shown as time passed since last ad is only {passed} secs < {gap} secs");
        return false;
    }
}
