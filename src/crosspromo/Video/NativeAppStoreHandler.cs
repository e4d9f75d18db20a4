namespace Quorvin.NativeAppsStore;

/// <summary>Opens an app's page in the platform's store.</summary>
public static class NativeAppStoreHandler
{
    /// <summary>A desktop has no store of its own, so only the link counts.</summary>
    public static void OpenApp(string appleAppId, string campaignParameter, string storeLink) => Links.OpenWebPage(storeLink);
}
