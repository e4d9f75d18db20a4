/*
 * Checks how a picture is split into regions for colouring: which pixels count, how neighbours are
 * gathered into groups, and how a group becomes a mask. Drawn builds small textures for the scans,
 * and both splitters must find equal groups in the same drawing. Pixels are numbered row by row,
 * so index 43 in a picture 20 wide is column 3 of row 2.
 */
using SketchQuest.Engines.RegionColoring;

namespace SketchQuest.Tests.Engines;

public sealed class RegionSplittingTests
{
    [Theory]
    [InlineData(55, 255, false), InlineData(56, 255, true), InlineData(255, 254, false)]
    public void A_region_pixel_is_light_and_fully_opaque(byte green, byte alpha, bool isRegion)
    {
        // Green 55 is 200 away from white and is refused, while 56 is 199 away and passes, so the
        // tolerance of 200 is exclusive.
        using var filter = new FilterTexture(new PixelTexture(1, 1, [new(255, green, 255, alpha)]), Color.White, 200);

        Assert.Equal(isRegion, new SplitTexture(filter.GetTexture(), 254).IsValid(0));
    }

    [Theory]
    [InlineData(50, false), InlineData(51, true)]
    public void The_image_processor_goes_by_red_alone(byte red, bool isWhite) =>
        Assert.Equal(isWhite, new ImageProcessor(new PixelTexture(1, 1, [new(red, 0, 0, 0)])).IsValid(0));

    /// <summary>
    /// In the first drawing pixel 0 takes 1 on its right, then 3 above it, and 1 adds 2 before 4.
    /// In the third, 2 and 3 are consecutive indices on different rows, so they stay apart.
    /// </summary>
    [Theory]
    [InlineData("...|...", "0 1 3 2 4 5")]
    [InlineData(".#..|#.##", "2 3")]
    [InlineData("#..|.##|.##", "1 2, 3 6")]
    [InlineData(".|.|#|.|.", "0 1, 3 4")]
    [InlineData("##", "")]
    public void A_scan_goes_breadth_first_never_round_an_edge_and_drops_lone_pixels(string rows, string groups)
    {
        _ = new SplitTexture(Drawn(rows), out var byAlpha, 254);
        _ = new ImageProcessor(Drawn(rows), out var byRed);

        Assert.Equal(groups, string.Join(", ", byAlpha.Select(group => string.Join(' ', group))));
        Assert.Equal(byAlpha, byRed);
    }

    [Fact]
    public void A_seed_always_joins_its_group_but_takes_nothing_twice()
    {
        // One splitter serves all four calls because it remembers the pixels taken. Seed 2 is
        // clear yet joins, and (9, 9) is clamped to the last pixel, 4.
        var splitter = new SplitTexture(Drawn("..#.."), 254);

        Assert.Equal([0, 1], splitter.Split(0, 0));
        Assert.Equal([1], splitter.Split(1, 0));
        Assert.Equal([2, 3, 4], splitter.Split(2, 0));
        Assert.Equal([4], splitter.Split(9, 9));
    }

    /// <summary>
    /// Halves go to the even number: 64.5 gives 64 and 65.5 gives 66. Places outside the picture
    /// are not clamped, hence column -6.
    /// </summary>
    [Theory]
    [InlineData(128, 1, 0, 0, 64, 32), InlineData(128, 1, 0.5f, -2.5f, 64, 30), InlineData(128, 1, 1.5f, 3.5f, 66, 36)]
    [InlineData(101, 1, 0, 0, 50, 32), InlineData(128, 2, 0, 10, 64, 42), InlineData(128, 1, -70, 0, -6, 32)]
    public void A_place_in_the_world_rounds_to_the_even_pixel(int width, float stretch, float x, float y, int column, int row)
    {
        using var app = TestApp.Bare();
        var picture = Stage.Root.AddSprite("Picture", new Sprite(new PixelTexture(width, 64)) { PixelsPerUnit = 1 });
        var renderer = picture.At(2, 3).Scaled(1, stretch).Get<SpriteRenderer>();

        Assert.Equal(new Int2(column, row), ColoringMultipleSprites.WorldToTexture(new(2 + x, 3 + y), renderer));
    }

    [Fact]
    public void A_mask_has_five_pixels_of_margin_before_its_region_and_four_after()
    {
        var mask = ColoringMultipleSprites.CreateMaskTexture([42, 43, 44], new PixelTexture(20, 20), [], out var center);

        // The width is 5 + 3 + 4 and the height 5 + 1 + 4, so the region begins in the mask at 5 *
        // 12 + 5 = 65. The center is given in pixels of the source picture.
        Assert.Equal((12, 10, new Int2(3, 2)), (mask.Width, mask.Height, center));
        Assert.Equal([65, 66, 67], mask.GetPixels().Index().Where(pixel => pixel.Item.A > 0).Select(pixel => pixel.Index));
    }

    // Rows from the bottom up; a dot is white and anything else is clear.
    private static PixelTexture Drawn(string rows)
    {
        var lines = rows.Split('|');
        Color32[] pixels = [.. string.Concat(lines).Select(mark => (Color32)(mark == '.' ? Color.White : Color.Clear))];
        return new PixelTexture(lines[0].Length, lines.Length, pixels);
    }
}
