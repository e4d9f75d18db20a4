/*
 * Checks how labels are laid out by drawing one alone in a known box and measuring where its lit
 * pixels fall. Ink takes the screenshot and returns those positions for the layout tests; the last
 * test asks the renderer in real time whether it is leaving anything out.
 */
namespace SketchQuest.Tests;

public sealed class TextTests
{
    /// <summary>
    /// Centred on (960, 540), where a label of this size anchored at the centre is expected to
    /// stand.
    /// </summary>
    private static readonly Rect box = new(760, 440, 400, 200);

    /// <summary>The lit pixels of a label in <see cref="box"/>, as screen positions.</summary>
    private static List<Vector2> Ink(string text, TextAlignment alignment = TextAlignment.Center)
    {
        using var app = TestApp.Bare(root => root.AddCanvas().AddUI("Label", Anchor.Center, size: box.Size)
            .Add(new Label(text, new TextStyle { Size = 80, Alignment = alignment })));
        var shot = app.Screenshot();
        return [.. shot.GetPixels().Index().Where(pixel => pixel.Item.R > 128)
            .Select(pixel => new Vector2(pixel.Index % shot.Width, pixel.Index / shot.Width) / Screen.Density)];
    }

    /// <summary>
    /// The first text must be over 3 * 35 = 105 units high, and so take several lines; the single
    /// word may keep to one and has to shrink.
    /// </summary>
    [Theory]
    [InlineData("Many words that could never stand on a single line of this label", 3)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", 0.1f)]
    public void Long_text_wraps_and_shrinks_to_stay_in_its_box(string text, float leastLines)
    {
        var ink = Ink(text);

        Assert.All(ink, point => Assert.True(box.Grow(2).Contains(point)));
        Assert.True(ink.Max(point => point.X) - ink.Min(point => point.X) > box.Width * 0.75f);
        Assert.True(ink.Max(point => point.Y) - ink.Min(point => point.Y) > leastLines * 35);
    }

    [Theory]
    [InlineData("WW ....", true), InlineData("םם ....", false)]
    public void A_line_starts_and_runs_on_the_side_that_its_script_asks_for(string text, bool fromLeft)
    {
        var ink = Ink(text, TextAlignment.Start);
        var (left, right) = (ink.Min(point => point.X), ink.Max(point => point.X));
        // The full stops stay low, so ink above the middle belongs to the letters alone and shows
        // at which end they stand.
        var letters = ink.Where(point => point.Y > box.Center.Y).Average(point => point.X);

        Assert.InRange(fromLeft ? left - box.X : box.Right - right, -2, 15);
        Assert.Equal(fromLeft, letters < (left + right) / 2);
    }

    [Fact]
    public void Words_that_change_in_real_time_stay_on_the_screen_until_the_new_ones_are_drawn()
    {
        Label? label = null;
        var inRealTime = new RunOptions { Adjust = host => host with { IsSimulated = false } };
        using var app = TestApp.Bare(root => label = root.AddCanvas().AddUI("Label", Anchor.Center, size: box.Size)
            .Add(new Label("1", new TextStyle { Size = 80 })), inRealTime);
        // The first frame is drawn before IsLeavingOut is asked, and 600 frames bound the wait.
        for (var frame = 0; frame < 600 && (frame == 0 || Graphics.IsLeavingOut); frame++) Graphics.DrawScreen();

        label!.Text = "2";
        Graphics.DrawScreen();

        Assert.False(Graphics.IsLeavingOut);
    }
}
