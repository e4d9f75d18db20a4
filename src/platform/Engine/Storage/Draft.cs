using System.Diagnostics;

namespace SketchQuest.Engine;

/// <summary>
/// The name under which <see cref="SafeFile"/> writes a file before it takes the file's place. The name carries a mark and the
/// id of the process that writes it, so that a draft can be told from any file of the user's, and a draft that a live process
/// is writing from one that a kill left behind.
/// </summary>
internal static class Draft
{
    // A draft of "name" is "name.~draft-<process>-<random>.tmp".
    private const string Mark = ".~draft-";
    private const string End = ".tmp";
    private const int RandomLength = 11;

    /// <summary>A fresh name for a draft of a file, written by a process.</summary>
    public static string For(string path, int process) =>
        $"{path}{Mark}{process}-{Path.GetRandomFileName().Replace(".", "", StringComparison.Ordinal)}{End}";

    /// <summary>The process that wrote a draft, or null when the path does not have the exact shape of a draft.</summary>
    public static int? WriterOf(string path)
    {
        var name = Path.GetFileName(path.AsSpan());
        if (!name.EndsWith(End, StringComparison.Ordinal)) return null;
        name = name[..^End.Length];
        var mark = name.LastIndexOf(Mark, StringComparison.Ordinal);
        if (mark <= 0) return null;
        var tail = name[(mark + Mark.Length)..];
        var dash = tail.IndexOf('-');
        if (dash < 1 || tail.Length - dash - 1 != RandomLength || !IsRandom(tail[(dash + 1)..])) return null;
        return int.TryParse(tail[..dash], System.Globalization.NumberStyles.None, null, out var process) ? process : null;
    }

    /// <summary>Whether a draft was left by a process that is no longer running.</summary>
    public static bool IsStale(string path) => WriterOf(path) is { } process && process != Environment.ProcessId && !IsRunning(process);

    private static bool IsRandom(ReadOnlySpan<char> text)
    {
        foreach (var letter in text)
        {
            if (!char.IsAsciiLetterLower(letter) && !char.IsAsciiDigit(letter)) return false;
        }

        return true;
    }

    // A process id may be reused by another program: then the draft waits for a later start.
    private static bool IsRunning(int process)
    {
        try
        {
            using var running = Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }
}
