using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>A picture cut into cards, one for each pass over each part, so that its parts can move by themselves.</summary>
internal sealed class Puppet
{
    // Room for smoothed edges, in screen pixels.
    private const float Padding = 3;

    private static readonly Dictionary<(Picture Picture, float Size, PictureLook Look), Puppet> made = [];

    private Puppet(Picture picture, float size, PictureLook look)
    {
        var sharpness = Art.Sharpness(size, picture.Canvas.LongerSide());
        var parts = look.PartsOf(picture);
        Cards = [.. look.PassesOf(picture).SelectMany(layers => parts.Select(part => Cut(part, layers, look, sharpness)))];
    }

    /// <summary>The cards, back to front.</summary>
    public Card[] Cards { get; }

    /// <summary>The puppet of a picture, shared by all who ask for the same. Its textures start to be drawn.</summary>
    public static Puppet Of(Picture picture, float size, PictureLook look)
    {
        var key = (picture, size, look);
        if (!made.TryGetValue(key, out var puppet)) puppet = made[key] = new Puppet(picture, size, look);
        foreach (var card in puppet.Cards)
        {
            card.Awake.Prepare();
            card.EyesShut.Prepare();
        }

        return puppet;
    }

    private static Card Cut(PicturePart part, PartLayer[] layers, PictureLook look, float sharpness)
    {
        var box = SKRectI.Ceiling(part.BoundsOf(layers[^1]).Grown(Padding / sharpness), outwards: true);
        var awake = Draw(look);
        var blinks = part.HasEyes && layers.Contains(PartLayer.Ink);

        // The canvas runs downwards, so the bottom row of a texture lies at the box's greater y.
        var place = new Rect(box.Left, box.Bottom, box.Width, -box.Height);
        return new Card(part, place, awake, blinks ? Draw(look with { EyesShut = true }) : awake);

        Texture Draw(PictureLook variant) =>
            ((SKRect)box).ToTexture(sharpness, canvas => canvas.DrawLayers(part, layers, variant));
    }

    /// <summary>Some layers of a part, and where they lie on the canvas at rest.</summary>
    public sealed record Card(PicturePart Part, Rect Place, Texture Awake, Texture EyesShut);
}
