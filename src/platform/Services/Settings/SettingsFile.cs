using System.Net.Mail;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace SketchQuest.Services;

/// <summary>Reads <see cref="AppSettings"/> from JSON, strictly: a typing error is reported, not silently ignored.</summary>
public static class SettingsFile
{
    /// <summary>Reads the given file or, with none given, the one beside the executable if it is there.</summary>
    /// <exception cref="SettingsException">The file is missing, unreadable or faulty.</exception>
    public static AppSettings Load(string? path)
    {
        if (path is not null) return Read(path);
        var shipped = Path.Combine(AppContext.BaseDirectory, "settings.json");
        return File.Exists(shipped) ? Read(shipped) : new AppSettings();
    }

    private static AppSettings Read(string path)
    {
        try
        {
            var json = File.ReadAllText(path);
            var entries = JsonSerializer.Deserialize(json, SettingsJson.Default.DictionaryStringString) ?? throw new JsonException();
            foreach (var (key, value) in entries)
            {
                if (FaultOf(key, value) is { } fault) throw new SettingsException(path, $"\"{key}\" {fault}.");
            }

            // Built ahead of time, the reader gives settings that are left out no default but null, so each gets its empty text.
            var complete = Settings.ToDictionary(setting => setting.Name, setting => entries.GetValueOrDefault(setting.Name) ?? "");
            return JsonSerializer.Deserialize(
                JsonSerializer.SerializeToUtf8Bytes(complete, SettingsJson.Default.DictionaryStringString), SettingsJson.Default.AppSettings)!;
        }
        catch (JsonException error)
        {
            throw new SettingsException(path, error.Path is ['$', '.', .. var key]
                ? $"\"{key}\" needs a text in double quotes (line {error.LineNumber + 1})."
                : $"this is not a JSON object (line {(error.LineNumber ?? 0) + 1}).");
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error) || error is ArgumentException)
        {
            throw new SettingsException(path, $"the file cannot be read. {error.Message}");
        }
    }

    private static string? FaultOf(string key, string? value) => value switch
    {
        _ when !IsSetting(key) => "is not a setting",
        null => "needs a text in double quotes",
        "" => null,
        _ when key.EndsWith("Url", StringComparison.Ordinal) && !IsWebAddress(value) => "is not an http or https address",
        _ when key.EndsWith("Email", StringComparison.Ordinal) && !IsMailAddress(value) => "is not an e-mail address",
        _ => null,
    };

    private static IList<JsonPropertyInfo> Settings => SettingsJson.Default.AppSettings.Properties;

    private static bool IsSetting(string key) => Settings.Any(setting => setting.Name == key);

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private static bool IsMailAddress(string text) => MailAddress.TryCreate(text, out var mail) && mail.Address == text;
}
