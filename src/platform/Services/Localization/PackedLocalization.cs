/*
 * Looks up texts and font families in JSON tables that are read from disk when first asked for.
 * Lookups go through Open, which keeps each table under its name and calls Read only for a new
 * one. An entry maps locale codes to texts, and a missing file, key or locale gives null or no
 * keys.
 */
using System.Text.Json;
using Table = System.Collections.Generic.OrderedDictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace SketchQuest.Services;

/// <summary>The tables in assets/strings, in the system's language or else in English. A font entry lists families.</summary>
public sealed class PackedLocalization(string language) : ILocalization
{
    private readonly Dictionary<string, Table> tables = [];

    /// <summary>The languages of the tables, English first.</summary>
    public static IReadOnlyList<Locale> Offered { get; } =
    [
        new("en", "English"), new("es", "Spanish"), new("fr", "French"), new("de", "German"),
        new("pt", "Portuguese"), new("ru", "Russian"), new("ar", "Arabic"), new("hi", "Hindi"),
    ];

    public IReadOnlyList<Locale> Locales => Offered;

    /// <summary>
    /// The code must match exactly: "pt" finds Portuguese, while "pt-BR" falls back to English.
    /// </summary>
    public Locale CurrentLocale { get; } = Offered.FirstOrDefault(locale => locale.Code == language, Offered[0]);

    public IEnumerable<string> Keys(string table) => Open(table).Keys;

    public string? FindText(string table, string key, Locale locale) =>
        Open(table).GetValueOrDefault(key)?.GetValueOrDefault(locale.Code);

    /// <summary>
    /// "A, B" becomes two families; a comma without the space does not split.
    /// </summary>
    public Font? FindFont(string table, string key, Locale locale) =>
        FindText(table, key, locale) is { } families ? new Font(families.Split(", ")) : null;

    private static Table Read(string name)
    {
        var path = Path.Combine(Host.Current.AssetFolder, "strings", $"{name}.json");
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), ServicesJson.Default.OrderedDictionaryStringDictionaryStringString) ?? [];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            AppLog.Error($"Could not read {path}: {error.Message}");
            return [];
        }
    }

    /// <summary>
    /// A table that could not be read is kept as an empty one, so its error is logged once and the
    /// file is not tried again.
    /// </summary>
    private Table Open(string name) => tables.TryGetValue(name, out var table) ? table : tables[name] = Read(name);
}
