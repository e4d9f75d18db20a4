using System.Text.Json;

namespace SketchQuest.Scripts;

/// <summary>Reads the descriptions from which the older screens build their buttons.</summary>
internal static class JsonList
{
    private static readonly JsonSerializerOptions format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>A missing or malformed description is an empty one.</summary>
    public static T Read<T>(TextAsset? asset) where T : new()
    {
        try
        {
            return asset is null ? new T() : JsonSerializer.Deserialize<T>(asset.Text, format) ?? new T();
        }
        catch (JsonException fault)
        {
            AppLog.Error($"{asset!.Name} cannot be read: {fault.Message}");
            return new T();
        }
    }
}
