using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>Stubby crayons for a palette.</summary>
public static class Crayons
{
    // The side of the drawing's square, in which the crayon lies from corner to corner.
    private const int DrawnSide = 130;

    /// <summary>A crayon of one colour, or of several that run from its tip to its end, in a square of a side in pixels.</summary>
    public static Sprite Of(int side, params Color[] colors)
    {
        var path = Art.PathOf("colouring/crayon");
        SKColor[] stops = [.. colors.Select(color => (Color32)color).Select(color => new SKColor(color.R, color.G, color.B))];
        return new Sprite(new VectorTexture(side, side, canvas =>
        {
            canvas.Scale((float)side / DrawnSide);
            SvgFile.Draw(canvas, path);
            using var wax = SKShader.CreateLinearGradient(new(20, 85), new(112, 45), stops, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = wax, BlendMode = SKBlendMode.Modulate };
            canvas.DrawPaint(paint);
        }));
    }
}
