using System.Text.Json;
using SketchQuest.App;

namespace SketchQuest.Workbench.Kills;

/// <summary>How far a picture has come, as its data folder says.</summary>
/// <param name="Step">The step that the child has reached.</param>
/// <param name="IsFinished">Whether the picture is stored as finished.</param>
/// <param name="PaintedParts">How many of its parts have their paint stored.</param>
internal sealed record PaintingProgress(int Step, bool IsFinished, int PaintedParts)
{
    public static PaintingProgress Of(string dataFolder, string picture)
    {
        var preferences = Path.Combine(dataFolder, "preferences.json");
        using var values = JsonDocument.Parse(File.Exists(preferences) ? File.ReadAllBytes(preferences) : "{}"u8.ToArray());
        var parts = Path.Combine(dataFolder, picture);
        return new(
            Number(values, picture + Step_by_Step_Coloring.resume),
            Number(values, picture) != 0,
            Directory.Exists(parts) ? Directory.GetFiles(parts, "*.png").Length : 0);
    }

    private static int Number(JsonDocument values, string key) =>
        values.RootElement.TryGetProperty(key, out var value) ? (int)value.GetDouble() : 0;
}
