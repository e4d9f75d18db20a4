namespace SketchQuest.Engine;

/// <summary>
/// The mip levels of a texture, each half the size of the one before, down to one pixel, built on the CPU. Built where
/// the texture is rasterised, often on a worker thread, they cost the frame that shows it nothing but the upload.
/// </summary>
public static class MipChain
{
    /// <summary>How many pixels a texture takes with all its mip levels.</summary>
    public static int Length(int width, int height)
    {
        var length = 0;
        foreach (var (levelWidth, levelHeight) in Levels(width, height)) length += levelWidth * levelHeight;
        return length;
    }

    /// <summary>The size of each mip level, the base level first.</summary>
    public static IEnumerable<(int Width, int Height)> Levels(int width, int height)
    {
        while (true)
        {
            yield return (width, height);
            if (width == 1 && height == 1) yield break;
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }
    }

    /// <summary>
    /// Fills the mip levels of the premultiplied base level at the start of <paramref name="chain"/>, one after another
    /// behind it. Each texel is the box filter of the two by two below it, which is right for premultiplied colours.
    /// </summary>
    public static void Fill(Span<Color32> chain, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(chain.Length, Length(width, height), nameof(chain));
        var start = 0;
        while (width > 1 || height > 1)
        {
            var (smallWidth, smallHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var large = chain.Slice(start, width * height);
            var small = chain.Slice(start + large.Length, smallWidth * smallHeight);
            Halve(large, width, height, small, smallWidth, smallHeight);
            (start, width, height) = (start + large.Length, smallWidth, smallHeight);
        }
    }

    private static void Halve(ReadOnlySpan<Color32> large, int width, int height, Span<Color32> small, int smallWidth, int smallHeight)
    {
        // A side of one pixel stays one pixel: its two samples are the same pixel.
        var (stepX, stepY) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < smallHeight; y++)
        {
            var row = large[(2 * y * width)..];
            var target = small.Slice(y * smallWidth, smallWidth);
            for (var x = 0; x < smallWidth; x++)
            {
                var corner = 2 * x * stepX;
                var (a, b, c, d) = (row[corner], row[corner + stepX], row[corner + stepY], row[corner + stepY + stepX]);
                target[x] = new Color32(
                    Mean(a.R, b.R, c.R, d.R), Mean(a.G, b.G, c.G, d.G), Mean(a.B, b.B, c.B, d.B), Mean(a.A, b.A, c.A, d.A));
            }
        }
    }

    private static byte Mean(byte a, byte b, byte c, byte d) => (byte)((a + b + c + d + 2) >> 2);
}
