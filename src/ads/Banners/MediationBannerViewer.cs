namespace SketchQuest.Ads;

/// <summary>The mediation network shows no banner in this app.</summary>
public sealed class MediationBannerViewer : BannerAdViewer
{
    public override void ReloadAd() { }

    public override void DestroyAd() { }

    public override void SetAdVisibility(bool value) { }

    public override float GetWidthInPixels() => 0;

    public override float GetHeightInPixels() => 0;
}
