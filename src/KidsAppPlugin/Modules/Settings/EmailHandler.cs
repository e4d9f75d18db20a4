using System.Net;

namespace SketchQuest.Shell;

public static class EmailHandler
{
    private const string Subject = "FeedBack - Sketch quest";
    private const int LinesToWriteIn = 11;

    /// <summary>Opens a mail to the maker's support, with the device's facts below the message.</summary>
    public static void SendEmail(string userMessage)
    {
        if (AppServices.Current.Settings.SupportEmail is not { Length: > 0 } address) return;
        var body = userMessage + string.Concat(Enumerable.Repeat("\r\n", LinesToWriteIn)) + SystemInformation.GetSystemInfo();
        Links.Open($"mailto:{address}?subject={MyEscapeUrl(Subject)}&body={MyEscapeUrl(body)}");
    }

    /// <summary>Escapes a text for a mail link, where a plus would not be read as a blank.</summary>
    public static string MyEscapeUrl(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");
}
