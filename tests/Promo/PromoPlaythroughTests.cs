/*
 * Plays the promotion and advertising entries of the workbench inside the test process, opening
 * each before playing it, so that an exception in either step fails the case.
 */
using SketchQuest.Workbench;

namespace SketchQuest.Tests;

public sealed class PromoPlaythroughTests
{
    [Theory]
    [InlineData("promo"), InlineData("more_apps"), InlineData("rewarded_ad")]
    [InlineData("older_ads"), InlineData("store_layout"), InlineData("store_links")]
    public void It_can_be_played_through(string id)
    {
        var entry = Entries.Select([id]).Single();
        using var app = Entries.Launch(entry, new RunOptions { Fps = 30 });

        entry.Open(app);
        entry.Play(app);
    }
}
