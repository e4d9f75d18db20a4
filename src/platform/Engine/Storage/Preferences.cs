namespace SketchQuest.Engine;

/// <summary>Small values that outlast the run, by key. They are saved on request, on pause and on quit.</summary>
public static class Preferences
{
    private static Dictionary<string, object>? values;
    private static bool hasUnsavedChanges;

    private static Dictionary<string, object> Values => values ??= PreferenceFile.Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>Stores a number, which must be finite.</summary>
    public static void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? (double)value : throw new ArgumentOutOfRangeException(nameof(value), value, key));

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => hasUnsavedChanges |= Values.Remove(key);

    /// <summary>Writes what has changed. If the disk refuses, that is logged and the next save tries again.</summary>
    public static void Save()
    {
        if (hasUnsavedChanges) hasUnsavedChanges = !PreferenceFile.Write(Values);
    }

    private static void Set(string key, object value)
    {
        hasUnsavedChanges |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}
