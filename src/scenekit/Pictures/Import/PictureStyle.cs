using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>The colours and line widths, in canvas units, that make every character look like one family.</summary>
public static class PictureStyle
{
    /// <summary>The width of the line around each part.</summary>
    public const float PartLine = 12;

    /// <summary>The width of a detail's line.</summary>
    public const float DetailLine = 9;

    /// <summary>The width of the line around the whole character; its inner half lies beneath the parts.</summary>
    public const float SilhouetteLine = 24;

    /// <summary>The width of the white edge; its inner half lies beneath the parts.</summary>
    public const float StickerEdge = 64;

    /// <summary>The width of a stroke of shine.</summary>
    public const float GlossLine = 18;

    /// <summary>The colour of every line.</summary>
    public static readonly SKColor Ink = new(0x3B, 0x2A, 0x50);

    /// <summary>14% ink, for shade and spots.</summary>
    public static readonly SKColor Shade = Ink.WithAlpha(36);

    /// <summary>60% white.</summary>
    public static readonly SKColor Gloss = SKColors.White.WithAlpha(153);

    /// <summary>Cheeks and tongues.</summary>
    public static readonly SKColor Pink = new(0xFF, 0x8F, 0xA8);

    /// <summary>The inside of a mouth.</summary>
    public static readonly SKColor Mouth = new(0x8C, 0x25, 0x48);
}
