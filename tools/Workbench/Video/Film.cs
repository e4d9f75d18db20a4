using SketchQuest.SceneKit;
using SkiaSharp;

namespace SketchQuest.Workbench;

/// <summary>One of the app's videos, drawn frame by frame on white paper.</summary>
/// <param name="file">Its path below the asset folder.</param>
/// <param name="seconds">Its length.</param>
internal abstract class Film(string file, float seconds)
{
    protected const int Width = 960;
    protected const int Height = 600;

    private const int FramesPerSecond = 24;
    private const int Quality = 72;

    /// <summary>Writes the video and returns its path.</summary>
    public string Render(string assetFolder)
    {
        using var video = new WebpVideoWriter(FramesPerSecond, Quality);
        foreach (var frame in Enumerable.Range(0, (int)(seconds * FramesPerSecond)))
        {
            video.Add(new VectorTexture(Width, Height, canvas =>
            {
                canvas.Clear(SKColors.White);
                Draw(canvas, (float)frame / FramesPerSecond);
            }));
        }

        var path = Path.Combine(assetFolder, file);
        video.Save(path);
        return path;
    }

    protected abstract void Draw(SKCanvas canvas, float time);

    /// <summary>Draws one of the app's plain drawings with a point of its own on a point of the canvas.</summary>
    protected static void DrawArt(SKCanvas canvas, string name, SKPoint hold, SKPoint at, float scale, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-hold.X, -hold.Y);
        SvgFile.Draw(canvas, Art.PathOf(name));
    }

    protected static void DrawCrayon(SKCanvas canvas, SKPoint tip, float scale) =>
        DrawArt(canvas, "Splash/crayon", hold: new(60, 352), tip, scale, degrees: 35);
}
