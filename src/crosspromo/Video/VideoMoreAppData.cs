/*
 * Holds the entries from which the video panel picks one at random, and derives from them the icon
 * and video links it hands out as an IPromoList.
 */
namespace KidsAppPlugin.Modules.InterstitialVideoMoreApp.Scripts;

/// <summary>The list of the video panel.</summary>
public sealed record VideoMoreAppData : IPromoList
{
    /// <summary>
    /// An assigned array passes through PromoJson.WithoutGaps first; without an assignment the list
    /// is empty.
    /// </summary>
    public VideoMoreApp[] moreApps { get; init => field = PromoJson.WithoutGaps(value); } = [];

    IEnumerable<string> IPromoList.IconLinks => moreApps.Select(app => app.iconLink);

    IEnumerable<string> IPromoList.VideoLinks => moreApps.Select(app => app.videoLink);

    public sealed record VideoMoreApp(
        string appName = "",
        string videoLink = "",
        string iconLink = "",
        string storeLink = "",
        string appleAppId = "",
        string campaignParameter = "");
}
