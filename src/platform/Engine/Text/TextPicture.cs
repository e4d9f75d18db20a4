using SkiaSharp;

namespace SketchQuest.Engine;

/// <summary>
/// Text as textures, made anew only when the words, the style or the box change.
/// They are white, so colours and fades cost nothing.
/// </summary>
internal sealed class TextPicture : IDisposable
{
    // Accents and the tails of some scripts reach beyond their lines, by up to this share of the size.
    private const float Overhang = 0.3f;

    // How far the outline reaches in under the letters, in units of shaped text, so that no seam shows between them.
    private const float Underlap = 2;

    // Words that change faster than they can be drawn show what was last drawn, but never fall further behind than this.
    private const int MostFramesOutOfDate = 10;

    private Recipe wanted;
    private Words? shown;
    private Words? coming;
    private int outOfDateSince;

    public void Draw(DrawList list, in Matrix4x4 toWorld, Recipe recipe, Color color)
    {
        var isOutOfSight = recipe.Box.Width > 0 && !list.Shows(new Bounds(recipe.Box).Transformed(toWorld));
        if (recipe.Text == "" || recipe.Style.Size <= 0 || isOutOfSight) return;
        if (recipe != wanted) Set(recipe);

        // New words take over once they are drawn, so that a change never leaves a frame without any.
        if (coming is not null && (shown is null || coming.IsReady || Time.Frame - outOfDateSince > MostFramesOutOfDate))
        {
            shown?.Dispose();
            (shown, coming) = (coming, null);
        }

        var outlineColor = shown!.Style.OutlineColor * Color.White.WithAlpha(color.A);
        if (shown.Outline is { } outline) list.AddQuad(outline, Material.Default, toWorld, shown.Place, Rect.Unit, outlineColor);
        list.AddQuad(shown.Letters, Material.Default, toWorld, shown.Place, Rect.Unit, color);
    }

    public void Dispose()
    {
        shown?.Dispose();
        coming?.Dispose();
    }

    private void Set(Recipe recipe)
    {
        if (coming is null) outOfDateSince = Time.Frame;
        coming?.Dispose();
        wanted = recipe;
        var block = new TextBlock(recipe.Text, recipe.Style, recipe.Box.Size);
        var margin = (Overhang + recipe.Style.OutlineWidth) * Face.Em;
        var center = recipe.Box.Center + Vector2.UnitX * (recipe.Box.Width - block.Size.X) * (block.Indent - 0.5f);
        var place = Rect.Around(center, block.Size).Grow(margin * block.Scale);

        var pixels = Vector2.Round(place.Size * recipe.PixelsPerUnit, MidpointRounding.ToPositiveInfinity);
        var scale = pixels / place.Size * block.Scale;
        var letters = Painted(static (canvas, glyphs) => Paint(canvas, glyphs));
        var outline = recipe.Style.OutlineWidth <= 0 ? null : Painted((canvas, glyphs) =>
        {
            // Hollow, or it would show through letters that fade.
            Paint(canvas, glyphs, reach: recipe.Style.OutlineWidth * Face.Em);
            Paint(canvas, glyphs, blend: SKBlendMode.DstOut);
            Paint(canvas, glyphs, reach: Underlap);
        });
        coming = new Words(letters, outline, place, recipe.Style);
        letters.Prepare();
        outline?.Prepare();

        VectorTexture Painted(Action<SKCanvas, SKPath> draw)
        {
            var glyphs = block.Trace();
            return new VectorTexture((int)pixels.X, (int)pixels.Y, canvas =>
            {
                canvas.Scale(scale.X, scale.Y);
                canvas.Translate(margin, margin);
                draw(canvas, glyphs);
            });
        }
    }

    /// <summary>Fills the glyphs or, given a reach, draws a line that far to either side of their edges.</summary>
    private static void Paint(SKCanvas canvas, SKPath glyphs, float reach = 0, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, BlendMode = blend };
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (reach > 0, 2 * reach, SKStrokeJoin.Round);
        canvas.DrawPath(glyphs, paint);
    }

    /// <summary>Everything that decides the pixels.</summary>
    public readonly record struct Recipe(string Text, TextStyle Style, Rect Box, float PixelsPerUnit);

    /// <summary>The textures of one recipe, and where they go.</summary>
    private sealed record Words(Texture Letters, Texture? Outline, Rect Place, TextStyle Style) : IDisposable
    {
        public bool IsReady => Letters.IsReady && Outline?.IsReady != false;

        public void Dispose()
        {
            Letters.Dispose();
            Outline?.Dispose();
        }
    }
}
