/*
 * Saves pictures as PNG files in one folder per album under the root. Both public methods find the
 * folder through FolderOf, so the place that RequestAccess creates and tests is the one that Add
 * writes to.
 */
namespace SketchQuest.Desktop;

/// <summary>Albums as folders inside one folder, usually the user's pictures folder.</summary>
public sealed class FolderAlbums(string root) : IPhotoAlbums
{
    private readonly Lock naming = new();

    public bool RequestAccess(string album)
    {
        try
        {
            // Only writing shows whether a folder can be written to.
            var folder = Directory.CreateDirectory(FolderOf(album)).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            AppLog.Error($"Pictures cannot be saved in {FolderOf(album)}: {exception.Message}");
            return false;
        }
    }

    public string Add(string album, string name, byte[] png)
    {
        // The ending goes so that a number can precede it: "cat.PNG" becomes "cat.png" or, if that
        // is taken, "cat (2).png".
        if (name.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) name = Path.ChangeExtension(name, null);
        var stem = Path.Combine(FolderOf(album), PlainName(name));
        // Without the lock, two threads could settle on the same free name.
        lock (naming)
        {
            var path = $"{stem}.png";
            for (var copy = 2; Path.Exists(path); copy++) path = $"{stem} ({copy}).png";
            SafeFile.Write(path, png, overwrite: false);
            return path;
        }
    }

    /// <summary>
    /// A name such as ".." is trimmed to nothing and becomes "Picture", so it cannot lead out of
    /// the root.
    /// </summary>
    private static string PlainName(string text) =>
        string.Concat(text.Split(Path.GetInvalidFileNameChars())).Trim('.', ' ') is { Length: > 0 } name ? name : "Picture";

    // Some callers name their album by a whole path.
    private string FolderOf(string album) => Path.Combine(root, PlainName(Path.GetFileName(album)));
}
