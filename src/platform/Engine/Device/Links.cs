namespace SketchQuest.Engine;

/// <summary>Opens links outside the app.</summary>
public static class Links
{
    /// <summary>Opens a web or mail link. Any other kind is logged and refused.</summary>
    public static bool Open(string? link) => Open(link, "http", "https", "mailto");

    /// <summary>Opens a web link and nothing else: for links that were downloaded.</summary>
    public static bool OpenWebPage(string? link) => Open(link, "http", "https");

    private static bool Open(string? link, params ReadOnlySpan<string> schemes)
    {
        var isAllowed = Uri.TryCreate(link, UriKind.Absolute, out var uri) && schemes.Contains(uri.Scheme);
        if (isAllowed && Host.Current.Links.Open(uri!)) return true;

        AppLog.Error($"Could not open the link \"{link}\".");
        return false;
    }
}
