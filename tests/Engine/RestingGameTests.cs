/*
 * Leaves each of five games untouched for 40 frames with drawing at rest, then checks that the
 * window target, built up from partly redrawn regions, equals a whole capture pixel for pixel.
 */
namespace SketchQuest.Tests;

public sealed class RestingGameTests
{
    [Theory]
    [InlineData("farm_stack"), InlineData("chop_belt"), InlineData("build_panels"), InlineData("pair_basket"), InlineData("memory_cards")]
    public void A_game_left_alone_draws_through_its_regions_what_a_whole_frame_draws(string id)
    {
        using var app = TestApp.InGame(id);
        app.WaitForTouch();
        Graphics.IsAtRest = true;
        try
        {
            var partial = 0;
            for (var frame = 0; frame < 40; frame++)
            {
                app.Frames();
                Graphics.DrawScreen();
                partial += Graphics.LastDrawnRegions is { Count: > 0 } ? 1 : 0;
            }

            // Without a single partial frame the comparison below would prove nothing about
            // regions.
            Assert.True(partial > 0, "no frame was drawn in its regions");
            Assert.Equal(Graphics.CaptureScreen().Pixels.ToArray(), Graphics.WindowTargetAsLeft!.GetPixels());
        }
        finally
        {
            Graphics.IsAtRest = false;
        }
    }
}
