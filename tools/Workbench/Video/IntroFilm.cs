/*
 * Draws the intro frame by frame from the time alone. Until PaintedAt, StepsDoneAt turns the time
 * into a count of painted steps, whose whole part picks the current step and whose fraction says
 * how far its scribble has come. After that the finished picture plays its final animation.
 */
using SketchQuest.App;
using SketchQuest.SceneKit;
using SkiaSharp;

namespace SketchQuest.Workbench;

/// <summary>Shows the whole game without a word: a crayon colours a dinosaur part by part, and it comes alive.</summary>
internal sealed class IntroFilm() : Film(SplashScreen.IntroVideo, PaintedAt + AliveSeconds)
{
    private const float FirstPartSeconds = 2;
    private const float PaintedAt = 4.8f;
    private const float AliveSeconds = 1.7f;
    private const float Scale = 0.56f;
    private const float StrokeSpacing = 60;

    private readonly Picture picture = Pictures.Get("dino_rex");

    /// <summary>
    /// The animation is stretched or squeezed to fit AliveSeconds: 0.85 s after PaintedAt it is
    /// halfway through.
    /// </summary>
    protected override void Draw(SKCanvas canvas, float time)
    {
        canvas.Translate(Width / 2, Height / 2 + 15);
        canvas.Scale(Scale);
        canvas.Translate(-Picture.CanvasSize / 2, -Picture.CanvasSize / 2);
        if (time < PaintedAt) DrawPainting(canvas, StepsDoneAt(time));
        else canvas.DrawPicture(picture, seconds: (time - PaintedAt) / AliveSeconds * FinalAnimation.Duration);
    }

    /// <summary>
    /// A part 300 wide gets 300 / 60 + 1 = 6 strokes; the added one keeps narrow parts from having
    /// none.
    /// </summary>
    private static Scribble ScribbleOver(PicturePart part) => new(part.Bounds, (int)(part.Bounds.Width / StrokeSpacing) + 1);

    // The first part is painted slowly enough to follow; the rest go by quickly.
    private float StepsDoneAt(float time) => time < FirstPartSeconds
        ? time / FirstPartSeconds
        : 1 + Maths.InverseLerp(FirstPartSeconds, PaintedAt, time) * (picture.Steps.Length - 1);

    private void DrawPainting(SKCanvas canvas, float stepsDone)
    {
        foreach (var part in picture.Parts) canvas.DrawLayer(part, PartLayer.Silhouette);
        foreach (var part in picture.Parts)
        {
            // At 2.25 steps done, the parts of steps 0 and 1 are past 1 and fully coloured, step 2
            // is a quarter covered, and step 3 is negative and stays uncoloured.
            var share = stepsDone - picture.Steps.IndexOf(part.Id);
            canvas.DrawLayer(part, PartLayer.Mask);
            if (share > 0)
            {
                // Lifts the clip again before the ink, which is drawn whole.
                using var restore = new SKAutoCanvasRestore(canvas);
                ScribbleOver(part).Clip(canvas, share);
                canvas.DrawLayers(part, [PartLayer.Fill, PartLayer.Shade]);
            }

            canvas.DrawLayer(part, PartLayer.Ink, share < 1 ? PictureLook.LineArt : PictureLook.Coloured);
        }

        // Painting ends before stepsDone reaches the number of steps, which would be an index out
        // of range.
        DrawCrayon(canvas, ScribbleOver(picture.Part(picture.Steps[(int)stepsDone])).TipAt(stepsDone % 1), scale: 1);
    }
}
