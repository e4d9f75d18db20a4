namespace SketchQuest.Engine;

/// <summary>What one stamp on a <see cref="PaintSurface"/> looks like.</summary>
public sealed class Brush
{
    /// <summary>How many pixels across the round tip is at size 1.</summary>
    public const float RoundTipWidth = 256;

    public Color Color { get; set; } = Color.White;

    /// <summary>The scale of the tip: at 1, each of its pixels covers one pixel of the surface.</summary>
    public float Size { get; set; } = 1;

    /// <summary>At 1 the tip has its own crisp edge; below that it fades outwards from this share of its radius.</summary>
    public float Hardness { get; set; } = 1;

    /// <summary>The tip, which is tinted with the colour; null for a round one.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The size of a stamp in the surface's pixels.</summary>
    public Vector2 Footprint => Size * (Texture?.Size ?? new Vector2(RoundTipWidth));
}
