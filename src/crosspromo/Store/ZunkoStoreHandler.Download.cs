/*
 * Sets up the store's download and picks the pixel size of each stored picture. IconSize turns an
 * item's block shape into a key and looks it up in the size table of the same list.
 */
namespace KidsAppPlugin.Modules.ZunkoStore.NEW;

// Where its list comes from, and how large its pictures are kept.
public sealed partial class ZunkoStoreHandler
{
    public const string ZunkoStoreDir = "ZunkoStore";
    public const string ZunkoStoreVersionPref = "ZunkoStoreVersion";

    // The sizes come from the host, and each becomes a buffer on the graphics device.
    private const int LongestSide = 2048;

    /// <summary>
    /// Static, like Messages, because both are passed to the base constructor, before instance
    /// members can be used.
    /// </summary>
    private static ListSource List =>
        new(AppConstants.ZunkoStoreVersionLink, AppConstants.ZunkoStoreJsonLink, $"{ZunkoStoreDir}/", ZunkoStoreVersionPref);

    private static DownloadLog Messages => new()
    {
        Checking = () => AppLog.Info("Checking Zunko Store Version"),
        Downloading = () => AppLog.Info("Downloading Zunko Store files"),
        ListFailed = error => AppLog.Error($"json download failed{error}"),
        CountPrefix = "ZunkoStoreData Count: ",
        Unreadable = failure => AppLog.Error($"ZunkoStoreData parsing failed: {failure.Message}"),
        ListInvalid = () => AppLog.Error("Zunko Store json parsing failed"),
        ListValid = LogParsed,
        IconAsked = link => AppLog.Info($"Downloading image: {link}"),
        IconFailed = (link, _) => AppLog.Info($"ZunkoStore: Failed to download Icon >>{link}"),
        IconSaved = path => AppLog.Info($"Image downloaded and saved to {path}"),
        Checked = isComplete => AppLog.Info($"ZunkoStore: All files exist: {isComplete}"),
    };

    protected override void OnListUnavailable()
    {
        // BecomeReady sets IsComplete, which releases the page build that LoadStore has waiting.
        if (CheckLocalFiles()) BecomeReady();
    }

    protected override Int2? IconSize(ZunkoStoreData list, int index)
    {
        // Width comes first, so a width of 2 and a height of 1 give "2x1".
        var key = FormattableString.Invariant($"{list.data[index].blockWidth}x{list.data[index].blockHeight}");
        // One repeated name spoils the whole table: with "1x1" listed twice, a "2x1" item gets no
        // size either.
        var isAmbiguous = list.blockDimensions.CountBy(size => size.block).Any(uses => uses.Value > 1);
        var found = isAmbiguous ? null : list.blockDimensions.FirstOrDefault(size => size.block == key);
        // Sides from 1 to 2048 pass; 0 or 2049 is logged and answered with null, just like a
        // missing shape.
        if (found is { width: > 0 and <= LongestSide, height: > 0 and <= LongestSide }) return new(found.width, found.height);

        AppLog.Error($"Block dimension not found for {key}");
        return null;
    }

    private static void LogParsed() => AppLog.Info("Zunko Store json parsed successfully");
}
