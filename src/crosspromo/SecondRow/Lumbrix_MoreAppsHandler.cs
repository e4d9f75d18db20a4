namespace KidsAppPlugin.Modules.LumbrixMoreApps;

/// <summary>Keeps the list of the second row.</summary>
public sealed class Lumbrix_MoreAppsHandler() : FlatListHandler<Lumbrix_MoreAppsHandler>(
    new(VersionLink, JsonLink, LocalPath, LumbrixMoreAppVersionPref),
    new DownloadLog { IconFailed = (_, result) => AppLog.Info($"{result}") })
{
    public const string VersionLink = "/versionInfo/MoffoSketchQuest-lumbrixstyle_Android.txt";
    public const string JsonLink = "/Json/MoffoSketchQuest-lumbrixstyle_Android.json";
    public const string LocalPath = "LumbrixMoreApps/";
    public const string LumbrixMoreAppVersionPref = "LumbrixMoreAppsVersion";

    /// <summary>A stored icon; null when its file is missing.</summary>
    public static Sprite? LoadSprite(string spriteName) => CacheFiles.LoadSprite(LocalPath + spriteName);
}
