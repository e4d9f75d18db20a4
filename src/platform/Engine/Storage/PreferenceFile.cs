/*
 * Loads and saves the whole preference set at once for Preferences, which keeps the result in
 * memory. One unacceptable entry rejects the entire file on reading. Writing builds the JSON in
 * memory, then has SafeFile replace the file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SketchQuest.Engine;

/// <summary>The preferences on disk: one JSON object of numbers and texts.</summary>
internal static class PreferenceFile
{
    private static string Location => Path.Combine(Host.Current.DataFolder, "preferences.json");

    /// <summary>The stored values, each a double or a string. A damaged file is set aside and gives none.</summary>
    public static Dictionary<string, object> Read()
    {
        if (SafeFile.TryRead(Location) is not { } json) return [];
        try
        {
            using var document = JsonDocument.Parse(json);
            // A root that is not an object throws InvalidOperationException and a repeated key
            // ArgumentException, so both count as damage below.
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => ValueOf(entry.Value));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            var aside = Location + ".damaged";
            AppLog.Error($"The preferences are damaged and are set aside as {aside}: {exception.Message}");
            // Empties the file only once its copy is written; if the copy fails, the damaged
            // content stays where it is.
            if (SafeFile.TryWrite(aside, json)) Write([]);
            return [];
        }
    }

    public static bool Write(Dictionary<string, object> values)
    {
        var entries = new JsonObject();
        foreach (var (key, value) in values) entries[key] = value is double number ? (JsonNode)number : (string)value;

        using var json = new MemoryStream();
        // Disposing the writer flushes it, which must happen before ToArray.
        using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true })) entries.WriteTo(writer);
        return SafeFile.TryWrite(Location, json.ToArray());
    }

    /// <summary>
    /// A number too large for a double, such as 1e999, reads as infinity and is refused.
    /// </summary>
    private static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when double.IsFinite(value.GetDouble()) => value.GetDouble(),
        JsonValueKind.String => value.GetString()!,
        _ => throw new JsonException($"{value.GetRawText()} is neither a number nor a text."),
    };
}
