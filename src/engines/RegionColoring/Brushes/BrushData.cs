namespace SketchQuest.Engines.RegionColoring;

/// <summary>How the region colouring engines paint. They read it at each press.</summary>
public struct BrushData
{
    public Color BrushColor;

    /// <summary>The size of a stroke, as <see cref="Brush.Size"/>.</summary>
    public float BrushSize;

    public bool UsePattern;
    public Texture? PatternTexture;
    public Vector2 PatternScale;

    /// <summary>Whether a bucket fill without a pattern gets a second stamp over its middle.</summary>
    public bool UseGradient;

    /// <summary>The size beyond which that stamp does not grow.</summary>
    public float GradientSize;

    public Color GradientColor;
    public Texture? GradientBrushTexture;

    /// <summary>Prepares a surface for the next stroke or fill. A fill sets the brush's size by itself.</summary>
    internal readonly void ApplyTo(PaintSurface? surface, bool isBucketColoring)
    {
        if (surface is null) return;
        SharedPaint.UsesSharedBrush = !UsePattern && !isBucketColoring;
        var brush = SharedPaint.UsesSharedBrush ? SharedPaint.Brush : surface.Brush;
        brush.Color = BrushColor;
        if (UsePattern || !isBucketColoring) brush.Size = BrushSize;

        surface.Mode = UsePattern ? PaintMode.Additive : PaintMode.Default;
        (surface.Pattern, surface.PatternScale) = (UsePattern ? PatternTexture : null, PatternScale);
    }

    /// <summary>One frame of a bucket fill: a disc, and over it the gradient if there is one.</summary>
    internal readonly void StampFill(PaintSurface surface, Int2 at, float size)
    {
        var brush = surface.Brush;
        brush.Size = size;
        surface.Stamp(at);
        if (!UseGradient || UsePattern) return;

        var plain = (brush.Texture, brush.Color, brush.Size);
        (brush.Texture, brush.Color, brush.Size) = (GradientBrushTexture, GradientColor, Math.Min(size, GradientSize));
        surface.Stamp(at);
        (brush.Texture, brush.Color, brush.Size) = plain;
    }
}
