using SkiaSharp;

namespace SketchQuest.Engine;

/// <summary>Encodes and decodes image files. Safe on any thread once the pixels are in hand.</summary>
public static class Png
{
    private const int LongestSide = 8192;

    // Five times as fast as the default, for files that are hardly larger.
    private static readonly SKPngEncoderOptions quick = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    public static byte[] Encode(Texture texture) => Encode(texture.GetPixels(), texture.Width, texture.Height);

    /// <summary>An upright RGBA file of pixels given bottom row first; an RGB file when it is to be opaque.</summary>
    public static unsafe byte[] Encode(ReadOnlySpan<Color32> pixels, int width, int height, bool opaque = false)
    {
        var upright = pixels.ToArray();
        FlipRows(upright, width);
        fixed (Color32* address = upright)
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul);
            using var pixmap = new SKPixmap(info, (nint)address);
            using var data = pixmap.Encode(quick) ?? throw new InvalidOperationException("The image could not be encoded.");
            return data.ToArray();
        }
    }

    /// <summary>The image in a PNG, JPEG or WebP file; null when the bytes are damaged, cut short or no image.</summary>
    public static unsafe PixelTexture? Decode(byte[] file, bool mipmaps = false)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide) return null;

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new Color32[info.Width * info.Height];
        fixed (Color32* address = pixels)
        {
            if (codec.GetPixels(info, (nint)address) != SKCodecResult.Success) return null;
        }

        FlipRows(pixels, info.Width);
        return new PixelTexture(info.Width, info.Height, pixels) { Mipmaps = mipmaps };
    }

    /// <summary>Turns pixels upside down: files start with the top row, textures with the bottom one.</summary>
    public static void FlipRows(Span<Color32> pixels, int width)
    {
        pixels.Reverse();
        for (var start = 0; start < pixels.Length; start += width) pixels.Slice(start, width).Reverse();
    }
}
