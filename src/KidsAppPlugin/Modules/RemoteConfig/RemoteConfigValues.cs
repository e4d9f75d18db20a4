namespace SketchQuest.Shell;

/// <summary>The values that can be changed from afar: this run's, else an earlier run's, else the defaults.</summary>
public static class RemoteConfigValues
{
    private static readonly OrderedDictionary<string, string> DefaultValues = LoadDefaults();
    private static readonly Dictionary<string, string> ActualValues = [];

    /// <summary>Whether this run's values have arrived.</summary>
    public static bool FetchComplete { get; internal set; }

    public static IReadOnlyDictionary<string, string> GetDefaults() => DefaultValues;

    /// <summary>Records a fetched value, and keeps it in the preferences for the next run.</summary>
    public static void AddActualValue(string key, string value)
    {
        Preferences.SetString(key, value);
        ActualValues[key] = value;
    }

    /// <summary>The best known value of a key, which must have a default.</summary>
    public static string GetString(string key) =>
        FetchComplete ? ActualValues[key] : Preferences.GetString(key, DefaultValues[key]);

    private static OrderedDictionary<string, string> LoadDefaults() => new()
    {
        ["config_test_string"] = "test_value",
        ["Country"] = "global",
    };
}
