/*
 * Collects the user's language and region, the machine's model, processor and memory, and the
 * system's description into one record, putting a default where language, region or model is
 * unknown.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace SketchQuest.Desktop;

/// <summary>Asks the system about the machine and its user's language.</summary>
public static class SystemFacts
{
    private const string ModelFile = "/sys/devices/virtual/dmi/id/product_name";

    public static DeviceFacts Read()
    {
        var (language, region) = PreferredLocale();
        var processor = $"{RuntimeInformation.OSArchitecture}, {Environment.ProcessorCount} cores";
        return new DeviceFacts(language, region, Model(), processor, RuntimeInformation.OSDescription, SDL_GetSystemRAM());
    }

    private static unsafe (string Language, string Region) PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The locales come in order of preference, so the first is taken. Both strings are copied
        // into managed ones before the list, which owns their memory, is freed.
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        var region = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);

        // The plain locales "C" and "POSIX" name no language, and speak English.
        return (language is null or "C" or "POSIX" ? "en" : language, region ?? "");
    }

    /// <summary>
    /// The model file is a Linux one; where it cannot be read, the general name stands in.
    /// </summary>
    private static string Model() =>
        SafeFile.TryRead(ModelFile) is { } name ? System.Text.Encoding.UTF8.GetString(name).Trim() : "Desktop computer";
}
