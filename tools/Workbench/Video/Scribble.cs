using SkiaSharp;

namespace SketchQuest.Workbench;

/// <summary>A zigzag that covers a box from left to right.</summary>
internal sealed class Scribble(SKRect box, int strokes)
{
    /// <summary>Where the crayon is when a share of the scribble is done.</summary>
    public SKPoint TipAt(float share) =>
        new(box.Left + share * box.Width, box.MidY - box.Height / 2 * float.CosPi(share * strokes));

    /// <summary>Keeps what is drawn from now on to the part that has been covered.</summary>
    public void Clip(SKCanvas canvas, float share)
    {
        const int Steps = 200;
        if (share >= 1) return;

        using var line = new SKPathBuilder();
        line.AddPoly([.. Enumerable.Range(0, Steps + 1).Select(step => TipAt(share * step / Steps))], close: false);
        using var path = line.Detach();
        using var crayon = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = share > 0 ? 2.1f * box.Width / strokes : float.Epsilon,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var covered = crayon.GetFillPath(path);
        canvas.ClipPath(covered, antialias: true);
    }
}
