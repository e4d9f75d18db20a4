using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace SketchQuest.Engine;

/// <summary>One installed typeface, ready to shape text. Faces are opened once and kept for the life of the process.</summary>
[SurvivesRuns]
internal sealed class Face
{
    /// <summary>The size at which all text is shaped and measured; it is scaled when it is drawn.</summary>
    public const float Em = 100;

    private static readonly Dictionary<(string Family, int Weight), Face?> byFamily = [];
    private static readonly Dictionary<(Rune Character, int Weight), Face> byCharacter = [];

    private readonly SKFont font;
    private readonly SKShaper shaper;

    private Face(SKTypeface typeface)
    {
        font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
        shaper = new SKShaper(typeface);
    }

    /// <summary>The face of a family, or null when the system does not have it.</summary>
    public static Face? OfFamily(string family, SKFontStyle style)
    {
        if (byFamily.TryGetValue((family, style.Weight), out var face)) return face;
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return byFamily[(family, style.Weight)] = styles.Count == 0 ? null : new Face(styles.CreateTypeface(style));
    }

    /// <summary>Any face that has a character; failing that, a real one that can show the gap, which the default may not be.</summary>
    public static Face Having(Rune character, SKFontStyle style)
    {
        if (byCharacter.TryGetValue((character, style.Weight), out var face)) return face;
        var typeface = SKFontManager.Default.MatchCharacter(null, style, null, character.Value)
            ?? SKFontManager.Default.MatchCharacter(null, style, null, '?')
            ?? SKTypeface.Default;
        return byCharacter[(character, style.Weight)] = OfFamily(typeface.FamilyName, style) ?? new Face(typeface);
    }

    public bool Has(Rune character) => font.ContainsGlyph(character.Value);

    /// <summary>
    /// Shapes text of one direction and returns its width. Given a path, adds the glyphs to it from a pen position.
    /// </summary>
    public float Shape(string text, bool isRightToLeft, SKPathBuilder? path = null, SKPoint pen = default)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var shaped = shaper.Shape(buffer, font);
        for (var i = 0; path is not null && i < shaped.Codepoints.Length; i++)
        {
            using var glyph = font.GetGlyphPath((ushort)shaped.Codepoints[i]);
            if (glyph is not null) path.AddPath(glyph, pen.X + shaped.Points[i].X, pen.Y + shaped.Points[i].Y);
        }

        return shaped.Width;
    }
}
