/*
 * Plays a picture and a game from start to finish under different cultures and window shapes, so
 * that number formats, casing or odd sizes that break either show up as a failure. Each one gets
 * its own app, arranged by its Player.
 */
using System.Globalization;

namespace SketchQuest.Tests;

public sealed class CircumstanceTests
{
    [Theory]
    [InlineData("de-DE", 1280, 720), InlineData("tr-TR", 320, 240)]
    [InlineData("ar-SA", 720, 1280), InlineData("en-GB", 3840, 2160)]
    public void A_picture_and_a_game_play_through_in_any_language_and_window(string culture, int width, int height)
    {
        var (before, beforeForThreads) = (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture);
        // The default for new threads is set too, so work off this thread sees the same culture.
        // It applies to the whole process, hence the restoring in finally.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            // Splits "tr-TR" into "tr" and "TR", which needs a two-letter language in every case.
            var options = new RunOptions { Language = culture[..2], Region = culture[3..], Size = new WindowSize(width, height) };
            foreach (var id in new[] { "dino_rex", "memory_cards" })
            {
                var player = Player.FindAll(typeof(Player).Assembly).Single(player => player.Id == id);
                using var app = new AppDriver(player.Arrange(options));
                player.Open(app);
                player.Play(app);
                app.Screenshot();
            }
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture) = (before, beforeForThreads);
        }
    }
}
