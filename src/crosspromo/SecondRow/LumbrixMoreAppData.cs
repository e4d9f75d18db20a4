namespace KidsAppPlugin.Modules.LumbrixMoreApps;

/// <summary>The second list with all that its host may write. The handler reads it as <see cref="MoreAppData"/>.</summary>
public sealed record LumbrixMoreAppData(LumbrixMoreAppData.Entry[] moreApps)
{
    public sealed record Entry(string imageLink = "", string storeLink = "", string campaignParameter = "", int appleAppId = 0);
}
