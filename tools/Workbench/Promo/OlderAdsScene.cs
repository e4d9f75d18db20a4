/*
 * Offers the older ad components as two buttons, one that requests a native ad and one that
 * reports an impression, and checks the state they leave behind.
 */
using SketchQuest.Ads;

namespace SketchQuest.Workbench.Promo;

/// <summary>The components of the earlier ad layer, which load and do next to nothing.</summary>
public sealed class OlderAdsScene() : PromoScene("older_ads")
{
    protected override void ComposeOn(SceneObject canvas)
    {
        canvas.Add<AdHandler>();
        var native = canvas.Add<NativeAdManager>();
        var status = canvas.Add(Panels.Title("No native ad was asked for", new(1200, 200)));
        Offer("Request", () =>
        {
            native.LoadAndShowNativeAd(Id);
            // Read after the request, so the text shows the count with this request in it.
            status.Text = $"Request {native.counter} waits {native.delayTime} s";
        });
        Offer("Impression", () => native.HandleNativeAdImpression(this, EventArgs.Empty));
    }

    protected override void PlayAfterConsent(AppDriver app)
    {
        foreach (var button in (string[])["Request", "Request", "Request", "Impression"]) app.Tap(button);
        // Three requests give the count of 3, and no ad has loaded even so.
        app.Expect(NativeAdManager.Instance is { counter: 3, delayTime: 30, impressionRecorded: true, nativeLoaded: false });
    }
}
