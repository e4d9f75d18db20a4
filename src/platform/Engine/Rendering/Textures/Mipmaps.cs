namespace SketchQuest.Engine;

/// <summary>
/// The smaller copies of a picture that the device samples when it is shown small: each half the size of the one before,
/// rounded down, to one pixel. They are made here, on any thread, because a software device makes them on the main one.
/// </summary>
public static class Mipmaps
{
    /// <summary>The pixels that all the smaller copies of a picture take together.</summary>
    public static int LengthOfCopies(int width, int height)
    {
        var length = 0;
        while (width > 1 || height > 1)
        {
            (width, height) = Half(width, height);
            length += width * height;
        }

        return length;
    }

    /// <summary>The size of the next smaller copy.</summary>
    public static (int Width, int Height) Half(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>Fills in the smaller copies, one after the other, each pixel the mean of the four below it.</summary>
    /// <param name="pixels">Premultiplied, so that a plain mean weighs each colour by how much of it shows.</param>
    /// <param name="copies">As long as <see cref="LengthOfCopies"/> says.</param>
    public static void MakeCopies(ReadOnlySpan<Color32> pixels, int width, int height, Span<Color32> copies)
    {
        var source = pixels;
        while (width > 1 || height > 1)
        {
            var (smallWidth, smallHeight) = Half(width, height);
            var copy = copies[..(smallWidth * smallHeight)];
            for (var y = 0; y < smallHeight; y++)
            {
                var below = source.Slice(2 * y * width, width);
                var above = source.Slice(Math.Min(2 * y + 1, height - 1) * width, width);
                var row = copy.Slice(y * smallWidth, smallWidth);
                for (var x = 0; x < smallWidth; x++)
                {
                    var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                    row[x] = Mean(below[left], below[right], above[left], above[right]);
                }
            }

            source = copy;
            copies = copies[copy.Length..];
            (width, height) = (smallWidth, smallHeight);
        }
    }

    private static Color32 Mean(Color32 a, Color32 b, Color32 c, Color32 d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) >> 2),
        (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
        (byte)((a.B + b.B + c.B + d.B + 2) >> 2),
        (byte)((a.A + b.A + c.A + d.A + 2) >> 2));
}
