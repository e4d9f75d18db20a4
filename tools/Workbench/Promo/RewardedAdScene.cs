/*
 * Offers a button that shows a rewarded ad, and a numeral that goes up by one for each reward the
 * viewer reports. The played run closes one ad early and watches another to its end.
 */
using SketchQuest.Ads;
using SketchQuest.App;

namespace SketchQuest.Workbench.Promo;

/// <summary>Counts the rewards for ads that are watched to their end.</summary>
public sealed class RewardedAdScene() : PromoScene("rewarded_ad")
{
    protected override void ComposeOn(SceneObject canvas)
    {
        var rewards = canvas.Add(Glyphs.OnCanvas(0, height: 400, color: Palette.Yellow));
        var viewer = canvas.Add(Advertising.RewardedViewer());
        viewer.OnRewardEarned += () => rewards.Value++;
        Offer("Watch", () => viewer.ShowRewardedAd());
    }

    protected override void PlayAfterConsent(AppDriver app)
    {
        // The numeral is never reset, so a total of 1 after both ads also shows that the first
        // one, closed after 2 seconds, added nothing late.
        Watch(app, seconds: 2);
        app.Expect(app.Find<Numeral>().Value == 0, "no reward for an ad that was closed early");
        Watch(app, seconds: 6);
        app.Expect(app.Find<Numeral>().Value == 1, "one reward");
    }

    private static void Watch(AppDriver app, float seconds)
    {
        // Each showing needs a loaded ad, so the second waits here for a new one.
        app.WaitUntil(() => app.Find<RewardedAdViewer>().IsAdLoaded);
        app.Tap("Watch");
        app.Wait(seconds);
        app.Shot($"After {seconds} s");
        app.Tap("Close ad button");
    }
}
