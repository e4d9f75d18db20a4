using System.Text;

namespace SketchQuest.Engine;

/// <summary>Writes files so that a failure or a kill leaves the old content or the new, never a part of either.</summary>
public static class SafeFile
{
    /// <summary>Writes a file, making its folder if need be. A failure of the disk is thrown.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool overwrite = true)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Path.GetRandomFileName()}.tmp";
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite);
        }
        finally
        {
            if (File.Exists(draft)) File.Delete(draft);
        }
    }

    /// <summary>Writes text as UTF-8 without a byte-order mark. A failure of the disk is thrown.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a file; a full or read-only disk is logged and gives false.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Write(path, bytes);
            return true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            AppLog.Error($"Could not write {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// A file's content, or null when it is missing. A file that cannot be read is logged and counts as missing.
    /// </summary>
    public static byte[]? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            AppLog.Error($"Could not read {path}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Deletes a file if it is there. One that cannot be deleted is logged.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            AppLog.Error($"Could not delete {path}: {exception.Message}");
        }
    }

    /// <summary>Whether an exception is the file system saying no, rather than a bug.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
