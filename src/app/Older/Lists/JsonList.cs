using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using SketchQuest.Core;

namespace SketchQuest.Scripts;

/// <summary>Reads the descriptions from which the older screens build their buttons.</summary>
internal static class JsonList
{
    /// <summary>A missing or malformed description is an empty one.</summary>
    public static T Read<T>(TextAsset? asset) where T : new()
    {
        try
        {
            return asset is null ? new T() : JsonSerializer.Deserialize(asset.Text, ShapeOf<T>()) ?? new T();
        }
        catch (JsonException fault)
        {
            AppLog.Error($"{asset!.Name} cannot be read: {fault.Message}");
            return new T();
        }
    }

    private static JsonTypeInfo<T> ShapeOf<T>() => ListsJson.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T> ??
        throw new InvalidOperationException($"{typeof(T).Name} is not a description of a screen.");
}

/// <summary>The descriptions' shapes, worked out when the app is built; the field names are the keys.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SelectionSceneData))]
[JsonSerializable(typeof(SubSelectionSceneData))]
internal sealed partial class ListsJson : JsonSerializerContext;
