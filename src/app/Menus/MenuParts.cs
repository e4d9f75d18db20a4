using SketchQuest.Ads;

namespace SketchQuest.App;

/// <summary>What the menu scenes have in common.</summary>
internal static class MenuParts
{
    /// <summary>Makes a child that shows a sprite at its own size and lets the pointer through.</summary>
    public static Image AddPicture(
        this SceneObject parent, string name, Sprite sprite, Anchor anchor, Vector2 position = default) =>
        parent.AddUI(name, anchor, position, sprite.Size * Sprite.DefaultPixelsPerUnit)
            .Add(new Image(sprite) { TakesHits = false });

    public static void ShowBanner(bool shows)
    {
        if (shows) AdsHandler.Instance?.ShowBannerAd();
        else AdsHandler.Instance?.HideBannerAd();
    }
}
