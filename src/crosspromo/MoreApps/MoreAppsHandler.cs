/*
 * Supplies the base handler with the row's host paths, cache folder, version preference and log
 * messages, while LoadSprite reads icons back from that same folder.
 */
namespace KidsAppPlugin.Modules.MoreApps;

/// <summary>Keeps the list of the home screen's rows.</summary>
public sealed class MoreAppsHandler() : FlatListHandler<MoreAppsHandler>(
    new(AppConstants.VersionLink, AppConstants.JsonLink, LocalPath, MoreAppVersionPref),
    new DownloadLog
    {
        Info = Log.Print,
        VersionFailed = () => Log.Print("Version check failed"),
        Downloading = () => Log.Print("Downloading more apps"),
        ListFailed = _ => Log.Print("Failed to get json"),
        Unreadable = failure => Log.Print($"Exception caught: {failure}"),
        IconFailed = (link, _) => Log.Print($"Failed to download {link}"),
    })
{
    // The final slash is needed because file names are appended directly, so "a.png" becomes
    // "MoreApps/a.png".
    public const string LocalPath = "MoreApps/";
    public const string MoreAppVersionPref = "MoreAppsVersion";

    /// <summary>A stored icon; null when its file is missing.</summary>
    public static Sprite? LoadSprite(string spriteName) => CacheFiles.LoadSprite(LocalPath + spriteName);
}
