namespace SketchQuest.Shell;

/// <summary>Switches in the preferences: 1 is on, anything else off.</summary>
public static class PlayerPrefsHandler
{
    private static readonly string[] attributes = ["music", "sounds"];

    /// <summary>Whether a switch is on. One that was never set is stored as on.</summary>
    public static bool GetStatus(PrefsAttribute attribute)
    {
        if (!HasKey(attributes[(int)attribute])) SetPrefValue(attribute, 1);
        return GetBool(attributes[(int)attribute]);
    }

    /// <summary>Stores a switch and saves at once.</summary>
    public static void SetPrefValue(PrefsAttribute attribute, int status)
    {
        Preferences.SetInt(attributes[(int)attribute], status);
        Preferences.Save();
    }

    public static bool HasKey(string key) => Preferences.Has(key);

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public static bool GetBool(string key) => Preferences.GetInt(key) == 1;
}
