namespace SketchQuest.CrossPromo;

/// <summary>A list with a folder for each version. Without the host's answer it cannot name that folder.</summary>
/// <typeparam name="TSelf">The deriving class itself.</typeparam>
/// <typeparam name="TList">The format of the list.</typeparam>
public abstract class VersionedListHandler<TSelf, TList>(ListSource source, DownloadLog log)
    : CachedListHandler<TSelf, TList>(source, log with
    {
        VersionFailed = () => AppLog.Info("Version check failed"),
        ListArrived = json => AppLog.Info($"Json: {AppLog.Excerpt(json)}"),
    })
    where TSelf : VersionedListHandler<TSelf, TList>
    where TList : class, IPromoList
{
    /// <summary>Whether the list and the files of the latest version are all there.</summary>
    public bool IsComplete { get; private set; }

    protected override string FileFolder => FolderOf(_latestVersion) + "/";

    /// <summary>Deletes the folder of the stored version.</summary>
    public void DeleteCurrentVersion()
    {
        if (GetCurrentVersion() == "") return;
        var folder = FolderOf(GetCurrentVersion());
        AppLog.Info($"Deleting {folder}");
        CacheFiles.TryChange(() => StorageManager.DeleteDirectory(folder));
    }

    protected override void BecomeReady() => IsComplete = true;

    protected override void OnUpToDate()
    {
        AppLog.Info("All required files are already downloaded.");
        base.OnUpToDate();
    }

    protected override void DiscardIncomplete()
    {
        AppLog.Info("Delete all & re download files.");
        DeleteCurrentVersion();
    }

    protected override void OnDownloaded()
    {
        // On some systems, names that differ only in case are one folder: the one that has just been filled.
        if (!FolderOf(GetCurrentVersion()).Equals(FolderOf(_latestVersion), StringComparison.OrdinalIgnoreCase))
        {
            DeleteCurrentVersion();
        }
    }

    private string FolderOf(string version) => Source.Folder + CacheNames.Segment(version);
}
