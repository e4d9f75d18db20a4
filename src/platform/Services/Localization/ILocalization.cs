namespace SketchQuest.Services;

/// <summary>Tables of texts and fonts, with one entry for each key and locale.</summary>
public interface ILocalization
{
    IReadOnlyList<Locale> Locales { get; }
    Locale CurrentLocale { get; }

    /// <summary>The keys of a table, in its order; none when there is no such table.</summary>
    IEnumerable<string> Keys(string table);

    /// <summary>An entry of a string table, or null.</summary>
    string? FindText(string table, string key, Locale locale);

    /// <summary>An entry of a font table, or null.</summary>
    Font? FindFont(string table, string key, Locale locale);
}
