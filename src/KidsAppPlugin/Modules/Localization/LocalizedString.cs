namespace SketchQuest.Shell;

/// <summary>An entry of a string table, read in whatever locale is current.</summary>
public readonly record struct LocalizedString(string Table, string Key)
{
    public bool IsEmpty => Key is null;

    /// <summary>Empty when the table has no such text.</summary>
    public string Text => IsEmpty ? "" : Service.FindText(Table, Key, Service.CurrentLocale) ?? "";

    private static ILocalization Service => AppServices.Current.Localization;
}
