namespace SketchQuest.CrossPromo;

/// <summary>The file cache as the promotion lists use it: a failure of the disk is logged, and play goes on.</summary>
internal static class CacheFiles
{
    /// <summary>Makes a change to the cache, and tells whether the disk allowed it.</summary>
    public static bool TryChange(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            AppLog.Error($"The cache could not be changed: {failure.Message}");
            return false;
        }
    }

    /// <summary>The stored picture; null when it is missing or damaged.</summary>
    public static Sprite? LoadSprite(string path) =>
        StorageManager.GetFullPath(path) is { } file && SafeFile.TryRead(file) is { } png && Png.Decode(png) is { } texture
            ? new Sprite(texture)
            : null;
}
