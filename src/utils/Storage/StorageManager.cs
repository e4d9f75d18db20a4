namespace SketchQuest.Utils;

/// <summary>
/// The file cache. A relative path lies in the cache, and one that leads out of it is refused with an
/// <see cref="ArgumentException"/>. Writing and deleting pass failures of the disk on; reading never does.
/// </summary>
public static class StorageManager
{
    /// <summary>How the addresses of built-in text resources begin. They have no file extension.</summary>
    public const string ResourcesLocation = "Storage/";

    private const string LastIndexKey = "lastGeneratedIndex";

    private static string? chosenLocation;

    /// <summary>The writable cache; ends with a slash.</summary>
    public static string ExternalLocation => chosenLocation ?? $"{Host.Current.DataFolder}/Storage/";

    /// <summary>The files packed with the app, which are only read; ends with a slash.</summary>
    public static string InternalLocation => $"{Host.Current.AssetFolder}/Storage/";

    /// <summary>Moves the cache to another folder, which is made if it is missing.</summary>
    public static void Init(string storageLocation)
    {
        chosenLocation = storageLocation.EndsWith('/') ? storageLocation : storageLocation + "/";
        Directory.CreateDirectory(chosenLocation);
    }

    /// <summary>Makes the folder named by everything before the path's last slash.</summary>
    public static void TouchPath(string storageLocation) =>
        Directory.CreateDirectory(Resolve(storageLocation[..storageLocation.LastIndexOf('/')]));

    /// <summary>A file name around a number that has never been handed out before.</summary>
    public static string GetNewFileName(string prepend, string append)
    {
        while (true)
        {
            var index = Preferences.GetInt(LastIndexKey) + 1;
            Preferences.SetInt(LastIndexKey, index);
            Preferences.Save();

            var name = $"{prepend}{index}{append}";
            if (!IsFileExist(name)) return name;
        }
    }

    /// <summary>Whether there is a file at a full path, or at a relative one among the packed or the cached files.</summary>
    public static bool IsFileExist(string path) => Path.IsPathFullyQualified(path) ? File.Exists(path) : Locate(path) is not null;

    public static void Write(string file, string data) => SafeFile.Write(Cached(file), data);

    public static void Write(string file, byte[] data) => SafeFile.Write(Cached(file), data);

    /// <summary>The cached text, else the built-in text resource of that name, else the default.</summary>
    public static string? ReadNow(string file, string? defaultData)
    {
        if (File.Exists(Cached(file))) return ReadText(Cached(file)) ?? defaultData;

        var resource = ResourcesLocation + file;
        if (resource.Contains('.')) resource = resource[..resource.LastIndexOf('.')];
        return AssetCatalog.LoadNow<TextAsset>(resource)?.Text ?? defaultData;
    }

    /// <summary>The cached bytes, or null.</summary>
    public static byte[]? ReadBytesNow(string file) => SafeFile.TryRead(Cached(file));

    /// <summary>A reader that also looks among the packed files. It does nothing until it is started.</summary>
    public static ReadOperation Read(string file, string? defaultData) => new(file, defaultData);

    /// <summary>Where the cached file is, else the packed one; null, and a line in the log, when there is neither.</summary>
    public static string? GetFullPath(string file)
    {
        var path = Locate(file);
        if (path is null) AppLog.Info($"{InternalLocation}{file} Doesn't exist");
        return path;
    }

    /// <summary>Deletes the files that lie directly in the cache. Its folders stay.</summary>
    public static void EraseEverything()
    {
        if (!Directory.Exists(ExternalLocation)) return;
        foreach (var file in Directory.GetFiles(ExternalLocation)) File.Delete(file);
    }

    /// <summary>Whether fewer than two files lie directly in the cache, which must exist.</summary>
    public static bool IsStorageEmpty() => Directory.GetFiles(ExternalLocation).Length < 2;

    /// <summary>Deletes the file at a full or relative path, and tells whether there was one.</summary>
    public static bool Delete(string filePath)
    {
        var path = Resolve(filePath);
        if (!File.Exists(path)) return false;
        File.Delete(path);
        return true;
    }

    /// <summary>Deletes the folder at a full or relative path with all that is in it, and tells whether there was one.</summary>
    public static bool DeleteDirectory(string folderPath)
    {
        var path = Resolve(folderPath);
        if (!Directory.Exists(path)) return false;
        Directory.Delete(path, recursive: true);
        return true;
    }

    internal static string? ReadText(string path)
    {
        if (SafeFile.TryRead(path) is not { } bytes) return null;
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static string? Locate(string file) => Array.Find([Cached(file), Inside(InternalLocation, file)], File.Exists);

    private static string Resolve(string path) => Path.IsPathFullyQualified(path) ? path : Cached(path);

    private static string Cached(string file) => Inside(ExternalLocation, file);

    private static string Inside(string root, string relativePath) =>
        Path.GetFullPath(root + relativePath).StartsWith(Path.GetFullPath(root), StringComparison.Ordinal)
            ? root + relativePath
            : throw new ArgumentException($"{relativePath} leads out of {root}.", nameof(relativePath));
}
