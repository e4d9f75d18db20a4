namespace SketchQuest.Services;

/// <summary>Draws ads and the consent form for the desktop's ad services, which have no look of their own.</summary>
public interface IAdDisplay
{
    /// <summary>Whether an ad or the form covers the screen.</summary>
    bool IsCovered { get; }

    /// <summary>Shows a banner until the returned object is destroyed.</summary>
    SceneObject ShowBanner(Texture picture, Vector2 size, BannerPosition position, Action onClick);

    /// <summary>Covers the screen until the user closes it, which may be before the time to watch is over.</summary>
    void ShowFullScreen(Texture picture, float secondsToWatch, Action onClick, Action onWatched, Action onClosed);

    /// <summary>Asks whether ads may be shown.</summary>
    void ShowConsentForm(Action<bool> onAnswer);
}
