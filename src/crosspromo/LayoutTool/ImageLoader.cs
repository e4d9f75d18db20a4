namespace KidsAppPlugin.Modules.ZunkoStore;

public static class ImageLoader
{
    /// <summary>Puts the picture at an address into an image. A failure is logged, and leaves the image alone.</summary>
    public static IEnumerator LoadImage(string url, Image image)
    {
        var request = Web.GetTexture(image, url);
        yield return request;
        if (request.Value is { } texture) image.Sprite = new Sprite(texture) { Pivot = Vector2.Zero };
        else AppLog.Error($"{request.Error}");
    }
}
