/*
 * Offers plain colours and repeating textures, each texture a motif drawn over a ground colour.
 * The textures are made on first use and then kept, so later callers share them.
 */
using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>What there is to colour with. Glitters and patterns are tiles that repeat without a seam.</summary>
public static class Paints
{
    private const int TileSide = 200;

    /// <summary>
    /// The order matters: a new paint board starts with the first colour.
    /// </summary>
    public static IReadOnlyList<Color> Colors { get; } =
    [
        .. Palette.Bright, Color.Hex("#B9794A"), Color.Hex("#FFD0AE"), Color.Hex("#35CDBF"), Color.Hex("#BDE6FF"),
        Palette.Cream, Palette.Grey, Color.White,
    ];

    public static IReadOnlyList<Texture> Glitters => field ??= [.. Palette.Bright.Select(color => Tile("glitter", color))];

    public static IReadOnlyList<Texture> Patterns => field ??=
    [
        Tile("dots", Palette.Red), Tile("stripes", Palette.Orange), Tile("checks", Palette.Green), Tile("hearts", Palette.Pink),
        Tile("waves", Palette.Blue), Tile("stars", Palette.Purple), Rainbow,
    ];

    public static Texture Rainbow => field ??= Tile("rainbow", Color.White);

    private static VectorTexture Tile(string motif, Color32 ground)
    {
        var path = Art.PathOf($"colouring/{motif}");
        return new VectorTexture(TileSide, TileSide, Draw) { Wrap = TextureWrap.Repeat };

        void Draw(SKCanvas canvas)
        {
            // Clearing replaces the whole tile, so it must come before the motif. The ground's
            // alpha is dropped, which leaves the tile opaque.
            canvas.Clear(new SKColor(ground.R, ground.G, ground.B));
            SvgFile.Draw(canvas, path);
        }
    }
}
