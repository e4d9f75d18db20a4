using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>
/// A picture cut into cards, one for each pass over each part, so that its parts can move by themselves. The cards share
/// one texture, so that a puppet is drawn in one call.
/// </summary>
internal sealed class Puppet
{
    // Room for smoothed edges, in screen pixels.
    private const float Padding = 3;

    private static readonly Dictionary<(Picture Picture, float Size, PictureLook Look), Puppet> made = [];

    private Puppet(Picture picture, float size, PictureLook look)
    {
        var sharpness = Art.Sharpness(size, picture.Canvas.LongerSide());
        var parts = look.PartsOf(picture);
        var cuts = look.PassesOf(picture).SelectMany(layers => parts.Select(part => (Part: part, Layers: layers))).ToArray();
        List<TextureSheet.Drawing> drawings = [];
        var indices = cuts.Select(cut => Cut(cut.Part, cut.Layers, look, sharpness, drawings)).ToArray();
        (Sheet, var places) = TextureSheet.Of(drawings, sharpness);
        Cards = [.. cuts.Select((cut, i) => new Card(
            cut.Part, PlaceOf(drawings[indices[i].Awake].Box), places[indices[i].Awake], places[indices[i].EyesShut]))];
    }

    /// <summary>The cards, back to front.</summary>
    public Card[] Cards { get; }

    /// <summary>The texture of all the cards.</summary>
    public Texture Sheet { get; }

    /// <summary>The puppet of a picture, shared by all who ask for the same. Its textures start to be drawn.</summary>
    public static Puppet Of(Picture picture, float size, PictureLook look)
    {
        var key = (picture, size, look);
        if (!made.TryGetValue(key, out var puppet)) puppet = made[key] = new Puppet(picture, size, look);
        puppet.Sheet.Prepare();
        return puppet;
    }

    /// <summary>Adds the drawings of a card, awake and, if it blinks, with its eyes shut; returns where each is.</summary>
    private static (int Awake, int EyesShut) Cut(
        PicturePart part, PartLayer[] layers, PictureLook look, float sharpness, List<TextureSheet.Drawing> drawings)
    {
        var box = (SKRect)SKRectI.Ceiling(part.BoundsOf(layers[^1]).Grown(Padding / sharpness), outwards: true);
        var awake = drawings.Count;
        drawings.Add(new(box, canvas => canvas.DrawLayers(part, layers, look)));
        if (!part.HasEyes || !layers.Contains(PartLayer.Ink)) return (awake, awake);

        drawings.Add(new(box, canvas => canvas.DrawLayers(part, layers, look with { EyesShut = true })));
        return (awake, awake + 1);
    }

    // The canvas runs downwards, so the bottom row of a texture lies at the box's greater y.
    private static Rect PlaceOf(SKRect box) => new(box.Left, box.Bottom, box.Width, -box.Height);

    /// <summary>Some layers of a part, where they lie on the canvas at rest, and where they lie in the sheet.</summary>
    public sealed record Card(PicturePart Part, Rect Place, Rect Awake, Rect EyesShut);
}
