using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using KidsAppPlugin.Modules.Misc;
using static SketchQuest.CrossPromo.CacheFiles;

namespace SketchQuest.CrossPromo;

/// <summary>
/// Keeps one list of the promotion host, and the files that it names, in the cache. On its first frame it compares the host's
/// version with the stored one, and downloads everything if they differ or a file is missing. Any failure ends the attempt.
/// </summary>
/// <typeparam name="TSelf">The deriving class itself.</typeparam>
/// <typeparam name="TList">The format of the list.</typeparam>
public abstract class CachedListHandler<TSelf, TList>(ListSource source, DownloadLog log) : SingletonComponent<TSelf>
    where TSelf : CachedListHandler<TSelf, TList>
    where TList : class, IPromoList
{
    /// <summary>The side, in pixels, to which icons are reduced.</summary>
    public const int Dimension = 256;

    private bool hasFailed;

    /// <summary>Whether the version check, or the download after it, is under way.</summary>
    public bool IsWorking { get; private set; }

    protected ListSource Source => source;

    /// <summary>The host's version file, untrimmed; empty until it has been fetched.</summary>
    protected string _latestVersion { get; private set; } = "";

    /// <summary>The folder of the icons and videos, with a final slash.</summary>
    protected abstract string FileFolder { get; }

    /// <summary>The version of the last complete download; empty when there was none.</summary>
    public string GetCurrentVersion() => Preferences.GetString(source.VersionPref, "");

    /// <summary>Whether there is a valid copy of the list, with every file that it names.</summary>
    public bool CheckLocalFiles()
    {
        if (ReadLocalList() is not { } list) return false;
        var isComplete = list.IconLinks.Concat(list.VideoLinks).All(link => StorageManager.IsFileExist(PathOf(link)));
        log.Checked?.Invoke(isComplete);
        return isComplete;
    }

    protected override void OnFirstFrame() => StartRoutine(Work());

    /// <summary>Called at most once, when the list and all its files are in the cache.</summary>
    protected abstract void BecomeReady();

    /// <summary>Clears up before the stored version is downloaded again.</summary>
    protected abstract void DiscardIncomplete();

    protected virtual void OnUpToDate() => BecomeReady();

    protected virtual void OnVersionUnknown() { }

    protected virtual void OnListUnavailable() { }

    /// <summary>Called after a complete download, while the version before it is still the stored one.</summary>
    protected virtual void OnDownloaded() { }

    /// <summary>The size at which an entry's picture is stored; null, and a line in the log, ends the download.</summary>
    protected virtual Int2? IconSize(TList list, int index) => new(Dimension, Dimension);

    /// <summary>Downloads one of the list's videos, and calls <see cref="Fail"/> if it cannot.</summary>
    protected virtual IEnumerator? DownloadVideo(string link) => null;

    /// <summary>Ends the download after the present file.</summary>
    protected void Fail() => hasFailed = true;

    /// <summary>Where in the cache the file behind a link is kept.</summary>
    protected string PathOf(string link) => FileFolder + CacheNames.GetFileName(link);

    /// <summary>The local copy of the list; null when it is missing or invalid.</summary>
    protected TList? ReadLocalList() =>
        StorageManager.ReadNow(source.LocalPath, null) is { } json && TryParse(json, out var list) ? list : null;

    /// <summary>Reads a list, which is valid if it has at least one entry.</summary>
    protected bool TryParse(string json, [NotNullWhen(true)] out TList? list)
    {
        try
        {
            list = PromoJson.Read<TList>(json);
        }
        catch (JsonException failure)
        {
            log.Unreadable(failure);
            list = null;
            return false;
        }

        var count = list.IconLinks.Count();
        log.Info($"{log.CountPrefix}{count}");
        return count > 0;
    }

    private WebRequest<string> AskHost(string path) =>
        Web.GetText(this, AppServices.Current.Settings.PromoHostUrl.TrimEnd('/') + path);

    private IEnumerator Work()
    {
        IsWorking = true;
        yield return CheckVersion();
        IsWorking = false;
    }

    private IEnumerator CheckVersion()
    {
        log.Checking?.Invoke();
        var request = AskHost(source.VersionLink);
        yield return request;
        if (request.Value is null)
        {
            log.VersionFailed?.Invoke();
            OnVersionUnknown();
            yield break;
        }

        _latestVersion = request.Value;
        log.Info($"Latest version: {_latestVersion}");
        if (_latestVersion == GetCurrentVersion())
        {
            if (CheckLocalFiles())
            {
                OnUpToDate();
                yield break;
            }

            DiscardIncomplete();
        }

        yield return DownloadFiles();
    }

    private IEnumerator DownloadFiles()
    {
        log.Downloading?.Invoke();
        var request = AskHost(source.JsonLink);
        yield return request;
        if (StoreList(request) is not { } list) yield break;

        var icons = list.IconLinks.Select((link, index) => DownloadIcon(link, () => IconSize(list, index)));
        foreach (var download in icons.Concat(list.VideoLinks.Select(DownloadVideo)))
        {
            yield return download;
            if (hasFailed) yield break;
        }

        if (!CheckLocalFiles()) yield break;
        OnDownloaded();
        Preferences.SetString(source.VersionPref, _latestVersion);
        Preferences.Save();
        BecomeReady();
    }

    private TList? StoreList(WebRequest<string> request)
    {
        if (request.Value is not { } json)
        {
            log.ListFailed?.Invoke(request.Error);
            OnListUnavailable();
            return null;
        }

        log.ListArrived?.Invoke(json);
        if (!TryParse(json, out var list))
        {
            log.ListInvalid?.Invoke();
            TryChange(() => StorageManager.DeleteDirectory(source.Folder));
            return null;
        }

        log.ListValid?.Invoke();
        return TryChange(() => StorageManager.Write(source.LocalPath, json)) ? list : null;
    }

    private IEnumerator DownloadIcon(string link, Func<Int2?> findSize)
    {
        log.IconAsked?.Invoke(link);
        var request = Web.GetTexture(this, link);
        yield return request;

        using var icon = request.Value;
        if (icon is null) log.IconFailed?.Invoke(link, request.Result);
        if (icon is null || findSize() is not { } size)
        {
            Fail();
            yield break;
        }

        TextureScaler.scale(icon, size.X, size.Y);
        var pixels = icon.GetPixels();
        var encoding = Jobs.Run(() => Png.Encode(pixels, size.X, size.Y));
        yield return Wait.For(encoding);

        if (TryChange(() => StorageManager.Write(PathOf(link), encoding.Result))) log.IconSaved?.Invoke(PathOf(link));
        else Fail();
    }
}
