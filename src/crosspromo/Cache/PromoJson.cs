using System.Text.Json;
using System.Text.Json.Serialization;

namespace SketchQuest.CrossPromo;

/// <summary>Reads the host's lists, which are written by hand.</summary>
internal static class PromoJson
{
    private static readonly JsonSerializerOptions format = new()
    {
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new LenientText() },
    };

    /// <exception cref="JsonException">The text is not such a list.</exception>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, format) ?? throw new JsonException("No list.");

    /// <summary>Refuses an array with a null in it, which the reader lets through.</summary>
    public static T[] WithoutGaps<T>(T[] entries) =>
        entries.Any(entry => entry is null) ? throw new JsonException("An entry is null.") : entries;

    /// <summary>Takes a null for an empty text, and a number for its digits.</summary>
    private sealed class LenientText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
