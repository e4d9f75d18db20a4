using System.Text;

namespace SketchQuest.Engine;

/// <summary>
/// Starts HTTP requests. Each belongs to a component and is called off when that is destroyed. Times are in seconds.
/// </summary>
public static class Web
{
    private const float UsualTimeout = 30;
    private const float DownloadTimeout = 300;
    private const int LargestDocument = 16 << 20;
    private const int LargestDownload = 128 << 20;

    /// <summary>Asks for the headers only, to learn whether an address answers.</summary>
    public static WebRequest<byte[]> Head(Component owner, string url, float timeout = UsualTimeout) =>
        new(owner, new WebQuery(HttpMethod.Head, url, timeout, LargestDownload), body => body);

    /// <summary>Fetches a text in UTF-8.</summary>
    public static WebRequest<string> GetText(Component owner, string url, float timeout = UsualTimeout) =>
        new(owner, new WebQuery(HttpMethod.Get, url, timeout, LargestDocument), TextOf);

    public static WebRequest<byte[]> GetBytes(
        Component owner, string url, float timeout = DownloadTimeout, int sizeLimit = LargestDownload) =>
        new(owner, new WebQuery(HttpMethod.Get, url, timeout, sizeLimit), body => body);

    /// <summary>Fetches a picture.</summary>
    public static WebRequest<PixelTexture> GetTexture(Component owner, string url, float timeout = UsualTimeout) =>
        new(owner, new WebQuery(HttpMethod.Get, url, timeout, LargestDocument), body => Png.Decode(body));

    private static string TextOf(byte[] body) => Encoding.UTF8.GetString(body).TrimStart('\uFEFF');
}
