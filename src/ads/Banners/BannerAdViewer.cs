namespace SketchQuest.Ads;

/// <summary>Owns the banner of one ad network, for the whole run.</summary>
public abstract class BannerAdViewer : Component
{
    /// <summary>Whether the banner was last made visible.</summary>
    public bool IsShowing { get; protected set; }

    public abstract void ReloadAd();

    public abstract void DestroyAd();

    public abstract void SetAdVisibility(bool value);

    public abstract float GetWidthInPixels();

    public abstract float GetHeightInPixels();
}
