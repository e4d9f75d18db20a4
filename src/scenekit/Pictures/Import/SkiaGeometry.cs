using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>Bridges between <c>System.Numerics</c> and Skia's geometry.</summary>
public static class SkiaGeometry
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect Grown(this SKRect box, float margin) => SKRect.Inflate(box, margin, margin);

    public static float LongerSide(this SKRect box) => Math.Max(box.Width, box.Height);

    /// <summary>A texture of what is drawn inside the box.</summary>
    public static VectorTexture ToTexture(this SKRect box, float sharpness, Action<SKCanvas> draw) =>
        new((int)MathF.Ceiling(box.Width), (int)MathF.Ceiling(box.Height), canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            draw(canvas);
        })
        { Sharpness = sharpness };

    public static SKPath Transformed(this SKPath path, Matrix3x2 matrix)
    {
        var result = new SKPath();
        path.Transform(matrix.ToSkia(), result);
        return result;
    }

    /// <summary>Has Skia work out what it would otherwise cache on first use, so that threads only ever read the path.</summary>
    public static SKPath ReadyToShare(this SKPath path)
    {
        _ = path.Bounds;
        _ = path.IsConvex;
        return path;
    }
}
