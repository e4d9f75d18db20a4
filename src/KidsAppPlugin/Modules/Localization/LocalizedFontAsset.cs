namespace SketchQuest.Shell;

/// <summary>An entry of a font table, read in whatever locale is current.</summary>
public readonly record struct LocalizedFontAsset(string Table, string Key)
{
    public Font? Font => Service.FindFont(Table, Key, Service.CurrentLocale);

    private static ILocalization Service => AppServices.Current.Localization;
}

/// <summary>Hands a font to a listener.</summary>
public delegate void FontAssetEvent(Font font);
