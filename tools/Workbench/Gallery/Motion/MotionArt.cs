/*
 * Draws a star and a road tile as vector textures and lays out the meadow that a motion scene
 * stands in. The drawings use a square of Side pixels, and their coordinates are written for 160,
 * so changing Side alone would leave them off centre.
 */
using SkiaSharp;
using SketchQuest.SceneKit;

namespace SketchQuest.Workbench.Gallery;

/// <summary>The few drawings that the motion scenes need.</summary>
internal static class MotionArt
{
    private const int Side = 160;
    /// <summary>
    /// Ten corners, mirrored about x = 80.
    /// </summary>
    private const string StarOutline = "M80 14 L103 52 L146 62 L117 96 L121 140 L80 123 L39 140 L43 96 L14 62 L57 52 Z";

    private static readonly SKColor ink = SKColor.Parse("#3B2A50");

    /// <summary>A smiling white star, to be tinted.</summary>
    public static Sprite Star(float sharpness = 1) => new(new VectorTexture(Side, Side, canvas =>
    {
        using var outline = SKPath.ParseSvgPathData(StarOutline);
        using var corners = SKPathEffect.CreateCorner(14);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, PathEffect = corners };
        // White goes down first and the ink stroke over its edge, so the line stays whole. One
        // paint serves all steps, which makes their order matter.
        canvas.DrawPath(outline, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (ink, true, 6, SKStrokeCap.Round);
        canvas.DrawPath(outline, paint);
        paint.PathEffect = null;
        // Angles run clockwise from the right with y pointing down, so 25 to 155 degrees is the
        // lower part of the oval: a smile.
        canvas.DrawArc(new SKRect(68, 80, 92, 102), 25, 130, useCenter: false, paint);
        paint.IsStroke = false;
        canvas.DrawOval(63, 76, 6, 8, paint);
        canvas.DrawOval(97, 76, 6, 8, paint);
    })
    { Sharpness = sharpness });

    /// <summary>One stretch of a road with a dashed middle line, for tiling along a line.</summary>
    public static Texture Road() => new VectorTexture(Side, Side, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#8F88AD") };
        canvas.Clear(ink);
        canvas.DrawRect(0, 12, Side, Side - 24, paint);
        paint.Color = SKColors.White;
        // The dash runs from 40 to 120, leaving 40 at both ends, so repeated tiles alternate
        // dashes and gaps of 80.
        canvas.DrawRoundRect(40, 72, 80, 16, 8, 8, paint);
    });

    /// <summary>The sky, with a camera on it and two hills.</summary>
    public static void AddMeadow(this SceneObject root)
    {
        root.AddCamera(Palette.Sky);
        AddHill(Color.Hex("#D3F0C8"), new(-15, -6), new(-6, -4.4f), new(4, -5.6f), new(15, -4.4f));
        AddHill(Color.Hex("#B5E6A2"), new(-15, -6.6f), new(-5, -7.4f), new(5, -6.4f), new(15, -7.4f));

        void AddHill(Color color, params Vector2[] ridge)
        {
            // A hill is only a very thick line: half of its width of 7 lies above the ridge, so a
            // ridge point at -4.4 shows its top at -0.9.
            var hill = root.AddChild("Hill").Add(new LineRenderer { Width = 7, Colors = color, Order = -1 });
            Spline.Through(ridge).Trace(hill.Points);
        }
    }
}
