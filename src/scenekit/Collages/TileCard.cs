using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>The glossy rounded card around a tile's picture, in the manner of the round buttons.</summary>
internal static class TileCard
{
    // Curves are flattened by their size, so the card is laid out large and scaled down.
    private const float Side = 360;
    private const float Corner = 66;
    private const float ShadowDrop = 7;
    private const float Rim = 10;
    private const float InkLine = 7;
    private const float Lip = 9;

    private static readonly SKColor ink = SKColor.Parse("#3B2A50");

    /// <summary>Draws the card around the canvas's origin, one unit across.</summary>
    public static void Draw(SKCanvas canvas, Collage picture)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Scale(1 / Side);
        Fill(inset: 0, drop: ShadowDrop, ink.WithAlpha(45));
        Fill(inset: 0, drop: 0, SKColors.White);
        Fill(inset: Rim, drop: 0, ink);

        using var window = Outline(Rim + InkLine, drop: 0);
        canvas.ClipRoundRect(window, antialias: true);
        canvas.Save();
        canvas.Scale(window.Height);
        picture.Draw(canvas);
        canvas.Restore();

        using var gloss = SKPath.ParseSvgPathData("M-140-88Q-140-136-92-140");
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 11, StrokeCap = SKStrokeCap.Round };
        pen.Color = SKColors.White.WithAlpha(190);
        canvas.DrawPath(gloss, pen);

        using var aboveLip = Outline(Rim + InkLine, drop: -Lip);
        canvas.ClipRoundRect(aboveLip, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(ink.WithAlpha(36), SKBlendMode.SrcOver);

        void Fill(float inset, float drop, SKColor color)
        {
            using var outline = Outline(inset, drop);
            paint.Color = color;
            canvas.DrawRoundRect(outline, paint);
        }
    }

    private static SKRoundRect Outline(float inset, float drop)
    {
        var half = Side / 2 - ShadowDrop - inset;
        return new SKRoundRect(new SKRect(-half, drop - half, half, drop + half), Corner - inset);
    }
}
