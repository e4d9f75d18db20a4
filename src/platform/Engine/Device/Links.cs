namespace SketchQuest.Engine;

/// <summary>Opens links outside the app.</summary>
public static class Links
{
    /// <summary>
    /// Opens a web or mail link. Links come from downloaded lists too, so any other kind is logged and refused.
    /// </summary>
    public static bool Open(string? link)
    {
        var isAllowed = Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto";
        if (isAllowed && Host.Current.Links.Open(uri!)) return true;

        AppLog.Error($"Could not open the link \"{link}\".");
        return false;
    }
}
