using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>The sprites of one part of a picture that is being painted, at 100 canvas units to the unit.</summary>
/// <param name="part">The part. Every sprite is held by the centre of its shape.</param>
public sealed class PartSprites(PicturePart part)
{
    private const float Padding = 4;
    private const float PaleShare = 0.3f;

    // Ink is what the eye follows when the camera closes in; white on a pale ground forgives much.
    private const float InkSharpness = 1.7f;
    private const float SoftSharpness = 1;

    public Vector2 Centre => new(part.Bounds.MidX, part.Bounds.MidY);

    /// <summary>The shape in a pale wash of its own colour, named after the part. It is square, so that a brush stays round.</summary>
    public Sprite Pale()
    {
        var half = MathF.Ceiling(part.Bounds.LongerSide() / 2 + Padding);
        var box = new SKRect(Centre.X - half, Centre.Y - half, Centre.X + half, Centre.Y + half);
        var wash = part.Fill.WithAlpha((byte)(255 * PaleShare));
        return Held(box, InkSharpness, canvas =>
        {
            canvas.DrawLayer(part, PartLayer.Mask);
            canvas.FillPath(part.Shape, wash);
        }) with
        { Name = part.Id, Pivot = new(0.5f) };
    }

    public Sprite Paper() => Of(SoftSharpness, default, PartLayer.Mask);

    public Sprite StickerEdge() => Of(SoftSharpness, default, PartLayer.StickerEdge);

    public Sprite Silhouette() => Of(InkSharpness, default, PartLayer.Silhouette);

    public Sprite Guide() => Of(InkSharpness, default, PartLayer.Guide);

    public Sprite Ink(bool eyesShut = false) => Of(InkSharpness, new() { EyesShut = eyesShut }, PartLayer.Shade, PartLayer.Ink);

    private Sprite Of(float sharpness, PictureLook look, params PartLayer[] layers) => Held(
        SKRectI.Ceiling(part.BoundsOf(layers[^1]).Grown(Padding), outwards: true),
        sharpness,
        canvas => canvas.DrawLayers(part, layers, look));

    private Sprite Held(SKRect box, float sharpness, Action<SKCanvas> draw) => new(box.ToTexture(sharpness, draw))
    {
        Pivot = new((Centre.X - box.Left) / box.Width, (box.Bottom - Centre.Y) / box.Height),
    };
}
