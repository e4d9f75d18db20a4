using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using KidsAppPlugin.Modules.InterstitialVideoMoreApp.Scripts;
using KidsAppPlugin.Modules.ZunkoStore.NEW;

namespace SketchQuest.CrossPromo;

/// <summary>Reads the host's lists, which are written by hand.</summary>
internal static class PromoJson
{
    /// <exception cref="JsonException">The text is not such a list.</exception>
    public static T Read<T>(string json) where T : IPromoList =>
        JsonSerializer.Deserialize(json, ShapeOf<T>()) ?? throw new JsonException("No list.");

    private static JsonTypeInfo<T> ShapeOf<T>() => PromoLists.Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T> ??
        throw new InvalidOperationException($"{typeof(T).Name} is not one of the host's lists.");

    /// <summary>Refuses an array with a null in it, which the reader lets through; a list that is left out is empty.</summary>
    public static T[] WithoutGaps<T>(T[]? entries) => entries switch
    {
        null => [],
        _ when entries.Any(entry => entry is null) => throw new JsonException("An entry is null."),
        _ => entries,
    };

    /// <summary>Takes a null for an empty text, and a number for its digits.</summary>
    internal sealed class LenientText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}

/// <summary>The host's lists, worked out when the app is built.</summary>
[JsonSourceGenerationOptions(
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowReadingFromString,
    Converters = [typeof(PromoJson.LenientText)])]
[JsonSerializable(typeof(ZunkoStoreData))]
[JsonSerializable(typeof(VideoMoreAppData))]
[JsonSerializable(typeof(MoreAppData))]
internal sealed partial class PromoLists : JsonSerializerContext;
