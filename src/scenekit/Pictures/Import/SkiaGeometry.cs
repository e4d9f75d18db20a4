using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>Bridges between <c>System.Numerics</c> and Skia's geometry.</summary>
public static class SkiaGeometry
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect Grown(this SKRect box, float margin) => SKRect.Inflate(box, margin, margin);

    public static float LongerSide(this SKRect box) => Math.Max(box.Width, box.Height);

    /// <summary>
    /// Where a box lies within a whole, both y downwards, in shares of the whole from its bottom left: a sprite's
    /// <see cref="SpriteRenderer.Crop"/> for the part of its picture that the box holds.
    /// </summary>
    public static Rect ShareOf(this SKRect box, SKRect whole)
    {
        var size = new Vector2(whole.Width, whole.Height);
        var least = new Vector2(box.Left - whole.Left, whole.Bottom - box.Bottom) / size;
        var most = new Vector2(box.Right - whole.Left, whole.Bottom - box.Top) / size;
        return Rect.FromCorners(Vector2.Clamp(least, Vector2.Zero, Vector2.One), Vector2.Clamp(most, Vector2.Zero, Vector2.One));
    }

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
