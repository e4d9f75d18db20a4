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
        var draft = Draft.For(path, Environment.ProcessId);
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

    /// <summary>Whether a file is a draft that this class writes before the draft takes the place of its file.</summary>
    public static bool IsDraft(string path) => Draft.WriterOf(path) is not null;

    /// <summary>
    /// Deletes, anywhere in a folder, the drafts that processes no longer running left behind when they were killed between
    /// writing a draft and putting it in place; the old file or the new one is always there beside it. A draft that this
    /// process or another copy of the app is writing, and any file that only looks like one, stay.
    /// </summary>
    public static void RemoveStaleDrafts(string folder)
    {
        if (!Directory.Exists(folder)) return;
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        try
        {
            foreach (var draft in Directory.EnumerateFiles(folder, "*.tmp", everywhere).Where(Draft.IsStale).ToList())
            {
                TryDelete(draft);
            }
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            AppLog.Error($"Could not look for drafts in {folder}: {exception.Message}");
        }
    }

    /// <summary>Whether an exception is the file system saying no, rather than a bug.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
