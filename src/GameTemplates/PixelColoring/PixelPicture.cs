/*
 * Holds the mosaics as rows of letters, and turns them into a palette and a drawing. Both go
 * through ColorOf, so the colours that Colors lists are the ones that Draw paints.
 * PixelColorByNumber relies on this when it matches the pixels of ToSprite to its palette.
 */
using SkiaSharp;

namespace SketchQuest.Games;

/// <summary>A character in ten by ten cells.</summary>
/// <param name="Id">The character.</param>
/// <param name="Rows">From the top, with a letter for each colour and a dot for no cell.</param>
internal sealed record PixelPicture(string Id, string[] Rows)
{
    private const int Side = 10;
    private const int Pitch = 53;
    /// <summary>
    /// 10 * 53 + 3, the side of the texture that PixelGridCreator makes from its default cell of 50
    /// and line of 3. The pictures are sampled at the grid's cell middles, so these measures must
    /// change together with those defaults.
    /// </summary>
    private const int TextureSide = 533;

    /// <summary>
    /// The game tiles show the first and second entries, so a new order changes them too. Each
    /// picture needs ten rows of ten letters, as Draw indexes them all.
    /// </summary>
    public static IReadOnlyList<PixelPicture> All { get; } =
    [
        new("nature_strawberry",
        [
            "....gg....",
            "..gggggg..",
            ".rrgrrgrr.",
            ".rrrrrrrr.",
            ".rrkrrkrr.",
            ".yrrrrrry.",
            "..rrkkrr..",
            "..ryrryr..",
            "...rrrr...",
            "....rr....",
        ]),
        new("underwater_fish",
        [
            "..........",
            "...ppp....",
            "..yyoyo..p",
            ".yyyoyoopp",
            "yykyoyoopp",
            "yyyyoyoopp",
            ".ppyoyoopp",
            "..yyoyo..p",
            "....pp....",
            "..........",
        ]),
        new("nature_mushroom",
        [
            "...rrrr...",
            ".rryrrrrr.",
            "rrrrrryrrr",
            "ryrrrrrryr",
            "rrrrrrrrrr",
            "..yyyyyy..",
            "..ykyyky..",
            "..yyyyyy..",
            "..yyrryy..",
            ".gggggggg.",
        ]),
        new("underwater_whale",
        [
            "..p.p.....",
            "...p......",
            "..........",
            ".bbbbb.b.b",
            "bbbbbbb.bb",
            "bkbbkbb.b.",
            "bbppbbbbb.",
            "bbbbbbbbb.",
            ".yyyyyyb..",
            "..........",
        ]),
    ];

    /// <summary>Its colours, the commonest first.</summary>
    public IEnumerable<Color> Colors => string.Concat(Rows).Replace(".", "")
        .CountBy(letter => letter).OrderBy(kind => -kind.Value).Select(kind => ColorOf(kind.Key));

    /// <summary>Laid out like a grid of the standard measures.</summary>
    public Sprite ToSprite() =>
        new(new VectorTexture(TextureSide, TextureSide, canvas => Draw(canvas, SKRect.Create(Side * Pitch, Side * Pitch))));

    /// <summary>
    /// Fills the area from its top left. The cell size comes from the width alone, so the area
    /// should be square.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var size = area.Width / Side;
        for (var i = 0; i < Side * Side; i++)
        {
            // Cell 37 is row 3, column 7, counted here from the top, unlike the grid's own
            // numbers.
            var (row, column) = Math.DivRem(i, Side);
            Color32 color = ColorOf(Rows[row][column]);
            paint.Color = new SKColor(color.R, color.G, color.B, color.A);
            var cell = SKRect.Create(area.Left + column * size, area.Top + row * size, size, size);
            // At a pitch of 53 this takes about 1.8 off each side, which leaves some 3.5 between
            // neighbours.
            cell.Inflate(-size / 30, -size / 30);
            canvas.DrawRoundRect(cell, size / 6, size / 6, paint);
        }
    }

    /// <summary>
    /// A new letter needs a case here. Without one it draws nothing, yet Colors still lists it, and
    /// the palette gets a number that has no cells.
    /// </summary>
    private static Color ColorOf(char letter) => letter switch
    {
        'r' => Palette.Red,
        'o' => Palette.Orange,
        'y' => Palette.Yellow,
        'g' => Palette.Green,
        'b' => Palette.Blue,
        'p' => Palette.Pink,
        'k' => Palette.Ink,
        _ => Color.Clear,
    };
}
