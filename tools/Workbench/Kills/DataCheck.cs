using System.Text.Json;

namespace SketchQuest.Workbench.Kills;

/// <summary>Reads every file of a data folder as the app reads it, and names each one that it cannot read.</summary>
internal static class DataCheck
{
    /// <summary>Each file, but the drafts, that cannot be read, with why.</summary>
    public static List<string> Damaged(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => !SafeFile.IsDraft(path))
            .Select(path => (path, why: WhyUnreadable(path)))
            .Where(file => file.why is not null)
            .Select(file => $"{Path.GetRelativePath(folder, file.path)}: {file.why}"),
    ];

    /// <summary>The drafts in a folder, which a kill may leave and the next launch must remove.</summary>
    public static HashSet<string> Drafts(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories).Where(SafeFile.IsDraft)];

    private static string? WhyUnreadable(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            switch (Path.GetExtension(path))
            {
                case ".png": return Png.Decode(bytes) is null ? "not a picture" : null;
                case ".json": JsonDocument.Parse(bytes).Dispose(); return null;
                case ".jsonl":
                    foreach (var line in File.ReadLines(path)) JsonDocument.Parse(line).Dispose();
                    return null;
                case ".tmp": return "a temporary file that is no draft";
                default: return null;
            }
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }
}
