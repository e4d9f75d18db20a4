/*
 * Uncovers the title along a zigzag while a crayon rides at its tip. The clip and the crayon take
 * their place from the same share, which keeps them together.
 */
using SketchQuest.App;
using SkiaSharp;

namespace SketchQuest.Workbench;

/// <summary>A crayon scribbles the title onto the paper.</summary>
internal sealed class SplashFilm() : Film(SplashScreen.SplashVideo, seconds: 1.2f)
{
    private const float ScribbleSeconds = 0.95f;
    private const float TitleScale = 0.72f;

    private static readonly SKPoint titleMiddle = new(650, 260);
    private static readonly Scribble scribble = new(new SKRect(20, 140, Width - 20, Height - 110), strokes: 7);

    protected override void Draw(SKCanvas canvas, float time)
    {
        // Passes 1 after 0.95 s: the title is then unclipped, and the crayon runs on off the right
        // edge, to x = 1085 at 1.1 s.
        var share = time / ScribbleSeconds;
        using (new SKAutoCanvasRestore(canvas))
        {
            scribble.Clip(canvas, share);
            DrawArt(canvas, "title", titleMiddle, new(Width / 2, Height / 2), TitleScale);
        }

        DrawCrayon(canvas, scribble.TipAt(share), scale: 0.6f);
    }
}
