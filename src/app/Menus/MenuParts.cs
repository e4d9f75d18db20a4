using SketchQuest.Ads;

namespace SketchQuest.App;

/// <summary>What the menu scenes have in common.</summary>
internal static class MenuParts
{
    private const float OfflineBannerHeight = 162;

    /// <summary>The room that a screen leaves at its top. Offline, a banner may yet arrive.</summary>
    public static float BannerHeight => Device.IsOnline ? AdsHandler.Instance?.BannerSize.Y ?? 0 : OfflineBannerHeight;

    public static void ShowBanner(bool shows)
    {
        if (shows) AdsHandler.Instance?.ShowBannerAd();
        else AdsHandler.Instance?.HideBannerAd();
    }
}
