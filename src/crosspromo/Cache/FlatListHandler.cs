using System.Diagnostics.CodeAnalysis;

namespace SketchQuest.CrossPromo;

/// <summary>A list of app icons that is overwritten in one folder, and so can be shown without the host.</summary>
/// <typeparam name="TSelf">The deriving class itself.</typeparam>
public abstract class FlatListHandler<TSelf>(ListSource source, DownloadLog log)
    : CachedListHandler<TSelf, MoreAppData>(source, log) where TSelf : FlatListHandler<TSelf>
{
    private List<MoreApp>? _moreApps;

    /// <summary>Whether the entries have been built from a valid list.</summary>
    public bool CanShowMoreApps { get; private set; }

    protected override string FileFolder => Source.Folder;

    /// <inheritdoc cref="CachedListHandler{TSelf, TList}.TryParse"/>
    public bool TryParseMoreAppsJson(string json, [NotNullWhen(true)] out MoreAppData? moreAppData) =>
        TryParse(json, out moreAppData);

    /// <summary>The entries; null until they are first built.</summary>
    public List<MoreApp>? GetMoreApps() => _moreApps;

    /// <summary>Builds the entries from the local copy of the list.</summary>
    public void GenerateMoreApps()
    {
        var entries = ReadLocalList()?.moreApps ?? [];
        _moreApps = [.. entries.Select(entry => new MoreApp(CacheNames.GetFileName(entry.imageLink), entry.storeLink))];
        CanShowMoreApps = entries.Length > 0;
    }

    protected override void BecomeReady() => GenerateMoreApps();

    protected override void DiscardIncomplete() => CacheFiles.TryChange(StorageManager.EraseEverything);

    protected override void OnVersionUnknown()
    {
        if (CheckLocalFiles()) BecomeReady();
    }
}
