namespace KidsAppPlugin.Modules.InterstitialVideoMoreApp.Scripts;

// Where its list comes from, and the videos.
public sealed partial class InterstitialMoreAppsHandler
{
    public const string VideoMoreAppDir = "VideoMoreApp";
    public const string VideoMoreAppVersionPref = "VideoMoreAppVersion";

    /// <summary>The side, in pixels, at which the panel's icons are stored.</summary>
    public const int IconDimension = Dimension;

    private const string LogPrefix = "InterstitialVideoMoreApp: ";

    private static ListSource List => new(
        AppConstants.InterstitialVideoMoreAppVersionLink,
        AppConstants.InterstitialVideoMoreAppJsonLink,
        $"{VideoMoreAppDir}/",
        VideoMoreAppVersionPref)
    {
        // Caches that exist already have the list under the name of the version file.
        LocalPath = $"{VideoMoreAppDir}/{CacheNames.GetFileName(AppConstants.InterstitialVideoMoreAppVersionLink)}",
    };

    private static DownloadLog Messages => new()
    {
        Checking = () => AppLog.Info("Checking Video More App Version"),
        Downloading = () => AppLog.Info("Downloading more apps"),
        ListFailed = error => AppLog.Error($"Json download failed: {error}"),
        Unreadable = failure => Log.Print($"Exception caught: {failure}"),
        ListValid = () => AppLog.Info("Valid JSON"),
        IconAsked = link => AppLog.Info($"Downloading Icon >>{link}"),
        IconFailed = (link, _) => AppLog.Info($"{LogPrefix}Failed to download Icon >>{link}"),
        IconSaved = path => AppLog.Info($"{LogPrefix}Icon downloaded and saved to: {path}"),
        Checked = isComplete => AppLog.Info($"{LogPrefix}All files exist: {isComplete}"),
    };

    protected override IEnumerator DownloadVideo(string link)
    {
        AppLog.Info($"Downloading Video >>{link}");
        var request = Web.GetBytes(this, link);
        yield return request;
        if (request.Value is not { } video)
        {
            AppLog.Info($"{LogPrefix}Failed to download Video >>{link}");
            Fail();
            yield break;
        }

        // A video can be large enough to cost frames if it were written here.
        var path = PathOf(link);
        var writing = Jobs.Run(() => CacheFiles.TryChange(() => StorageManager.Write(path, video)));
        yield return Wait.For(writing);
        if (writing.Result) AppLog.Info($"{LogPrefix}Video downloaded and saved to: {path}");
        else Fail();
    }
}
