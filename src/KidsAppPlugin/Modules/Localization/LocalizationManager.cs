namespace SketchQuest.Shell;

/// <summary>Looks the shell's texts up in the current locale.</summary>
public static class LocalizationManager
{
    public const string MainTable = "MainTable";
    public const string FontTable = "FontTable";
    public const string FontKey = "font";

    /// <summary>The font for the current locale's texts.</summary>
    public static Font Font => new LocalizedFontAsset(FontTable, FontKey).Font ?? Font.Rounded;

    /// <summary>The text of a key, or the fallback where the table has none.</summary>
    public static string GetLocalizedText(string key, string fallbackString) =>
        new LocalizedString(MainTable, key).Text is { Length: > 0 } text ? text : fallbackString;

    /// <summary>A reference to a key's text. A key without one is logged and gives the empty reference.</summary>
    public static LocalizedString GetLocalizedString(string key)
    {
        var reference = new LocalizedString(MainTable, key);
        if (reference.Text != "") return reference;
        AppLog.Error($"Invalid Key: {key}");
        return default;
    }
}
