namespace SketchQuest.Shell;

/// <summary>One link for each store.</summary>
public sealed record PlatformSpecificURL(string googlePlayURL = "", string appleAppStoreURL = "", string amazonAppStoreURL = "")
{
    /// <inheritdoc cref="GetPlatformSpecificURL"/>
    public string URL => GetPlatformSpecificURL();

    /// <summary>The link for the store of this build.</summary>
    public string GetPlatformSpecificURL() => googlePlayURL;
}
