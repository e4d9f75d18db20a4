using KidsAppPlugin.Modules.Misc;
using SketchQuest.Engines;

namespace SketchQuest.App;

/// <summary>Keeps what the main camera sees of one layer as a picture file. This is how thumbnails are made.</summary>
public static class PaintableScreenshot
{
    public const string ThumbnailFolder = "Thumbnails";
    public const int ThumbnailSize = 512;

    /// <summary>Renders a layer on a transparent ground, stores it at the final size and calls back before it returns.</summary>
    public static void Save(
        string folderName, string fileName, Action Callback, string layerName, int width, int height, int finalWidth, int finalHeight)
    {
        using var target = new RenderTexture(width, height) { Name = nameof(PaintableScreenshot) };
        Render(Layer.Named(layerName), target);

        using var picture = new PixelTexture(width, height, target.GetPixels());
        if ((finalWidth, finalHeight) != (width, height)) TextureScaler.scale(picture, finalWidth, finalHeight);
        new ArtworkFile(folderName, fileName).Write(picture);
        Callback();
    }

    /// <summary>
    /// Renders a layer into a target of one pixel, which readies the driver for a thumbnail of it: done while the picture is
    /// built, the frame that keeps the thumbnail does not wait for that.
    /// </summary>
    public static void Prepare(string layerName)
    {
        using var target = new RenderTexture(1, 1);
        Render(Layer.Named(layerName), target);
    }

    /// <summary>The stored picture at the given size, or null when it is missing or damaged. Any thread may ask.</summary>
    public static Sprite? Load(string folderName, string fileName, int width, int height)
    {
        if (new ArtworkFile(folderName, fileName).Read(mipmaps: true) is not { } picture) return null;
        var sprite = new Sprite(picture) { Name = fileName, Pivot = Vector2.Zero };
        return sprite.Sized(Math.Max(width, height) / Sprite.DefaultPixelsPerUnit);
    }

    public static void Delete(string folderName, string fileName) => new ArtworkFile(folderName, fileName).Delete();

    private static void Render(Layer layer, RenderTexture target)
    {
        var carrier = new SceneObject("TempScreenshotCamera");
        var camera = carrier.Add(new Camera { IsMain = false, Enabled = false });
        camera.CopyFrom(Camera.Main);
        (camera.Background, camera.CullingMask, camera.Target) = (Color.Clear, layer, target);
        camera.Render();
        carrier.Destroy();
    }
}
