/*
 * Receives the row's parsed JSON; a missing array becomes empty, a null entry throws, and icon
 * links keep entry order.
 */
namespace SketchQuest.CrossPromo;

/// <summary>The list of a more-apps row.</summary>
public sealed record MoreAppData : IPromoList
{
    public Entry[] moreApps { get; init => field = PromoJson.WithoutGaps(value); } = [];

    IEnumerable<string> IPromoList.IconLinks => moreApps.Select(entry => entry.imageLink);

    public sealed record Entry(string imageLink = "", string storeLink = "");
}
