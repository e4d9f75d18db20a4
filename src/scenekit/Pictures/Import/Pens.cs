/*
 * Creates antialiased paints and wraps the common fill, stroke and clip calls that the part and
 * detail painters share. The drawing helpers dispose of their paint as soon as the call is made.
 */
using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>Smooth, round-ended drawing. Every call has a paint of its own, so threads share none.</summary>
public static class Pens
{
    /// <summary>
    /// The caller owns the paint and must dispose of it, as with Stroke.
    /// </summary>
    public static SKPaint Fill(SKColor colour) => new() { Color = colour, IsAntialias = true };

    /// <summary>
    /// The width is in the canvas's current units, so it scales with the transform in force.
    /// </summary>
    public static SKPaint Stroke(SKColor colour, float width) => new()
    {
        Color = colour,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static void FillPath(this SKCanvas canvas, SKPath path, SKColor colour)
    {
        using var paint = Fill(colour);
        canvas.DrawPath(path, paint);
    }

    public static void StrokePath(this SKCanvas canvas, SKPath path, SKColor colour, float width)
    {
        using var paint = Stroke(colour, width);
        canvas.DrawPath(path, paint);
    }

    public static void FillOval(this SKCanvas canvas, float x, float y, float rx, float ry, SKColor colour)
    {
        using var paint = Fill(colour);
        canvas.DrawOval(x, y, rx, ry, paint);
    }

    /// <summary>Keeps drawing inside <paramref name="path"/> until the result is disposed of.</summary>
    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, SKPath path)
    {
        // The state must be saved before clipping, or the clip would outlive the result. Disposing
        // also undoes transforms made in the meantime, which DrawShade relies on.
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        return restore;
    }
}
