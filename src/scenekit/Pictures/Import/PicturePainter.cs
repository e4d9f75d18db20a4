using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>Draws a whole character by stacking the layers of its parts.</summary>
public static class PicturePainter
{
    /// <summary>Draws it in canvas units, posed as it is <paramref name="seconds"/> into its "Final" animation.</summary>
    public static void DrawPicture(this SKCanvas canvas, Picture picture, PictureLook look = default, float seconds = 0)
    {
        var parts = look.PartsOf(picture);
        foreach (var layers in look.PassesOf(picture))
        {
            foreach (var part in parts)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Concat(picture.TransformAt(part, seconds).ToSkia());
                canvas.DrawLayers(part, layers, look);
            }
        }
    }

    /// <summary>Draws several layers of one part, bottom to top.</summary>
    public static void DrawLayers(
        this SKCanvas canvas, PicturePart part, ReadOnlySpan<PartLayer> layers, PictureLook look = default)
    {
        foreach (var layer in layers) canvas.DrawLayer(part, layer, look);
    }

    /// <summary>A box that holds the character at rest, sticker edge and all.</summary>
    public static SKRect DrawnBounds(this Picture picture) =>
        picture.Bounds.Grown((picture.HasStickerEdge ? PictureStyle.StickerEdge : PictureStyle.SilhouetteLine) / 2);
}
