using static SketchQuest.Shell.LocalizationManager;

namespace SketchQuest.Shell;

/// <summary>The translators' preview: one key at a time, in every locale and that locale's font.</summary>
public sealed class LocalizationTest : Component
{
    public string _mainTable = MainTable;
    public required Dropdown _dropdown;

    /// <summary>One row. Its first child names the locale and its second shows the text.</summary>
    public required ObjectTemplate _localizedTextTemplate;

    public required SceneObject _content;

    private List<string> _keys = [];

    private static ILocalization Service => AppServices.Current.Localization;

    /// <summary>Looks a text up in one locale, and passes it on a frame later if there is one.</summary>
    public static IEnumerator GetLocalizedString(string tableName, string key, Locale locale, Action<string> onSuccess) =>
        Deliver(Service.FindText(tableName, key, locale), onSuccess);

    /// <summary>Looks a font up in one locale, and passes it on a frame later if there is one.</summary>
    public static IEnumerator GetLocalizedFont(string tableName, string key, Locale locale, Action<Font> onSuccess) =>
        Deliver(Service.FindFont(tableName, key, locale), onSuccess);

    /// <summary>Shows the key with an index.</summary>
    public void OnValueChange(int value)
    {
        foreach (var (index, locale) in Service.Locales.Index())
        {
            var label = LabelOf(_content.Transform.Children[index], column: 1);
            StartRoutine(GetLocalizedString(_mainTable, _keys[value], locale, text => label.Text = text));
            StartRoutine(GetLocalizedFont(FontTable, FontKey, locale, font => label.Style = label.Style with { Font = font }));
        }
    }

    protected override void OnFirstFrame()
    {
        _keys = [.. Service.Keys(_mainTable)];
        _dropdown.SetOptions(_keys);
        _dropdown.Changed += OnValueChange;
        foreach (var locale in Service.Locales)
        {
            LabelOf(_content.Add(_localizedTextTemplate).Transform, column: 0).Text = $"{locale.Name}: ";
        }

        if (_keys.Count > 0) OnValueChange(0);
    }

    private static Label LabelOf(Transform row, int column) => row.Children[column].Object.Get<Label>();

    private static IEnumerator Deliver<T>(T? found, Action<T> onSuccess) where T : class
    {
        yield return null;
        if (found is not null) onSuccess(found);
    }
}
