namespace SketchQuest.Engines.RegionColoring;

/// <summary>Measures and draws groups of pixel indices of a picture of a given width.</summary>
internal static class PixelGroups
{
    /// <summary>The corners of the smallest box that holds the group, both inside it.</summary>
    public static (Int2 Min, Int2 Max) BoxOf(List<int> group, int width)
    {
        var (min, max) = (new Int2(int.MaxValue, int.MaxValue), new Int2(0, 0));
        foreach (var index in group)
        {
            var (y, x) = Math.DivRem(index, width);
            min = new Int2(Math.Min(min.X, x), Math.Min(min.Y, y));
            max = new Int2(Math.Max(max.X, x), Math.Max(max.Y, y));
        }

        return (min, max);
    }

    /// <summary>A box of the picture in which the group is white and all else is clear.</summary>
    public static PixelTexture Cut(List<int> group, int width, Int2 corner, Int2 size)
    {
        var cut = new PixelTexture(size.X, size.Y);
        var pixels = cut.Edit();
        Color32 white = Color.White;
        foreach (var index in group)
        {
            var (y, x) = Math.DivRem(index, width);
            pixels[x - corner.X + (y - corner.Y) * size.X] = white;
        }

        return cut;
    }
}
