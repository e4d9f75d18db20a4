namespace SketchQuest.Services;

/// <summary>Everything outside the app that it may talk to. What is left empty is switched off.</summary>
public sealed record AppSettings
{
    /// <summary>A public page that is asked now and then, to learn whether the internet answers.</summary>
    public string ConnectivityCheckUrl { get; init; } = "";

    /// <summary>Serves the remote configuration as one JSON object.</summary>
    public string RemoteConfigUrl { get; init; } = "";

    /// <summary>The site of the app store.</summary>
    public string StoreUrl { get; init; } = "";

    /// <summary>The store's id of the app behind the selection scene's colouring tab.</summary>
    public string ColoringAppId { get; init; } = "";

    /// <summary>The store's id of the app behind the unicorn tab.</summary>
    public string UnicornAppId { get; init; } = "";

    /// <summary>The store's id of the app behind the glow tab.</summary>
    public string GlowAppId { get; init; } = "";

    /// <summary>The maker's site, which holds the privacy policy and the terms.</summary>
    public string MakerSiteUrl { get; init; } = "";

    public string SupportEmail { get; init; } = "";

    /// <summary>Serves the lists of the maker's other apps.</summary>
    public string PromoHostUrl { get; init; } = "";

    /// <summary>Serves the creatives of both ad networks.</summary>
    public string AdSourceUrl { get; init; } = "";

    public string BannerAdUnitId { get; init; } = "";
    public string InterstitialAdUnitId { get; init; } = "";
    public string RewardedAdUnitId { get; init; } = "";
    public string MediationAppKey { get; init; } = "";

    /// <summary>An app's page in the store; empty when there is no store.</summary>
    public string StorePage(string packageId) => Under(StoreUrl, $"/store/apps/details?id={Uri.EscapeDataString(packageId)}");

    /// <summary>A page of the maker's site; empty when there is no site.</summary>
    public string MakerPage(string path) => Under(MakerSiteUrl, path);

    private static string Under(string site, string path) => site == "" ? "" : site.TrimEnd('/') + path;
}
