/*
 * Checks advertising against the loopback server: consent, interstitials, rewarded ads and
 * banners, along with their timing and retries. LaunchAds starts the app with ads but no promotion
 * host and, unless told otherwise, answers the consent form. Tests then steer the outcome by
 * replacing or clearing the server's replies and let long stretches of app time pass with Wait.
 * Results are read from the server's request list, the log and what is on screen, so paths and log
 * texts are part of what is checked.
 */
using SketchQuest.Ads;
using SketchQuest.Workbench.Promo;

namespace SketchQuest.Tests;

public sealed class AdTests : HostTest
{
    /// <summary>
    /// Valid only after a launch, since the instance belongs to the running app.
    /// </summary>
    private static AdsHandler Ads => AdsHandler.Instance!;

    [Fact]
    public void As_shipped_nothing_is_asked_for_or_offered()
    {
        Start();
        App.GoToSelection();
        App.Tap("Back button");
        App.WaitFor(Shell.GameScenes.HomeScene);

        Assert.Empty(App.Network.Requested);
        Assert.False(Ads.IsInitialized);
        // Inactive objects are searched too, so a promotion button that is merely hidden would
        // fail the test.
        Assert.DoesNotContain(
            Stage.Objects(includeInactive: true),
            found => found.Name is "Store button" or "More apps button" or "Ad choices button" or "Scroll row" or "Video panel");
    }

    [Theory]
    [InlineData("US", "/ads/interstitial/test.json?child=1"), InlineData("RU", "/ads/interstitial/sample.json?child=1")]
    public void Interstitials_keep_ninety_seconds_apart(string region, string request)
    {
        LaunchAds(region);

        // The array is built once, before the loop, so the first gap runs up to game time 90. Each
        // round tries one second early, at 89, and again at 90.5.
        foreach (var gap in (float[])[90 - Time.Game, 90])
        {
            App.Wait(gap - 1);
            Assert.False(TryInterstitial());
            App.Wait(1.5f);
            Assert.True(TryInterstitial());
            // The 30 seconds the ad stays open must not count towards the next gap. If they did,
            // the early try would come after 119 seconds and succeed.
            App.Wait(30);
            App.PressBack();
        }

        Assert.Contains(request, Server.Requested);
        // Closing the ads must leave game time running at its normal speed.
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("interstitial"), InlineData("rewarded")]
    public void Failed_loads_back_off_and_stop_until_an_ad_is_wanted(string kind)
    {
        var path = $"/ads/{kind}/test.json";
        Server.Replies[path] = Status(500);
        var rewarded = new RewardedAdViewer();
        LaunchAds(compose: root => root.Add(rewarded));
        List<float> times = [];
        // Notes the game time of each new request at the end of the frame in which it reached the
        // server.
        App.FrameEnded += () =>
        {
            if (Requests(path) > times.Count) times.Add(Time.Game);
        };

        App.Wait(1800);

        // Five gaps of 10 seconds, then 20, 30 and so on up to 160. They add up to 1400 seconds,
        // so a further gap of 170 would fit into the 1800 waited; its absence shows that the
        // retries have stopped.
        int[] expected = [10, 10, 10, 10, 10, .. Enumerable.Range(2, 15).Select(step => step * 10)];
        // Rounding to the nearest ten absorbs the time a request takes and the length of a frame.
        Assert.Equal(expected, times.Zip(times.Skip(1), (before, after) => (int)MathF.Round((after - before) / 10) * 10));

        Server.Replies.Clear();
        Func<bool> show = kind == "rewarded" ? rewarded.ShowRewardedAd : TryInterstitial;
        // Asking for an ad fails this time but sets loading going again, so the same call succeeds
        // 4 seconds later.
        Assert.False(show());
        App.Wait(4);
        Assert.True(show());
    }

    [Fact]
    public void Refused_consent_is_remembered_and_no_ad_is_ever_requested()
    {
        LaunchAds(answer: "Refuse button");
        // Longer than the 90 seconds between interstitials, so the gap cannot be what holds the ad
        // back.
        App.Wait(100);
        Assert.False(TryInterstitial());

        var rewarded = new RewardedAdViewer();
        // With no answer given, the form would stay on screen if the refusal had been forgotten.
        LaunchAds(answer: null, compose: root => root.Add(rewarded));
        Assert.False(rewarded.ShowRewardedAd());
        App.Wait(5);

        Assert.False(App.IsShowing("Consent form") || Ads.IsInitialized);
        // The server's list spans both launches, so neither may have asked for anything but the
        // consent file.
        Assert.Equal(["/ads/consent.json"], Server.Requested.Distinct());
    }

    [Fact]
    public void Consent_is_retried_when_its_source_fails_and_the_form_waits_for_ever()
    {
        // A reply that is not JSON counts as a failing source and ends in the logged timeout.
        Server.Replies["/ads/consent.json"] = Reply.Text("<html>");
        LaunchAds(answer: null);
        App.WaitUntil(() => App.HasLogged("Consent form not Initialized."), within: 15);
        Assert.True(App.HasLogged("Consent Info failed to initialize. Reason: Timeout"));

        Server.Replies.Clear();
        // The retry has to happen within this minute, and the form it brings up must still be
        // there to be tapped.
        App.Wait(60);
        App.Tap("Allow button");
        App.WaitUntil(() => Ads.IsInitialized);
        Assert.InRange(Requests("/ads/consent.json"), 2, 3);
    }

    [Fact]
    public void Where_no_consent_is_needed_ads_start_and_the_privacy_button_is_grey()
    {
        Server.Replies["/ads/consent.json"] = Reply.Text("""{ "required": false }""");
        LaunchAds(answer: null);
        App.WaitUntil(() => Ads.IsInitialized);
        Hub.ShowSettings();
        App.WaitForTouch();

        Assert.False(App.Find("Ad choices button").Get<Button>().Interactable);
    }

    [Fact]
    public void The_mediation_country_has_no_consent_step_and_no_banner()
    {
        LaunchAds("RU");
        App.WaitUntil(() => Ads.BannerAdViewer is not null);
        Ads.ShowBannerAd();
        App.Wait(5);

        Assert.Equal((true, false, Vector2.Zero), (Ads.IsInitialized, Ads.IsBannerAdShowing, Ads.BannerSize));
        // Requests counts by the start of the path, and a sum of 0 means that both counts are 0.
        Assert.Equal(0, Requests("/ads/consent") + Requests("/ads/banner"));
    }

    [Fact]
    public void A_banner_retries_waits_for_the_network_and_shows_only_when_asked()
    {
        // The ad itself arrives but its picture cannot be decoded, so the banner fails to load and
        // is asked for again: 3 requests in 26 seconds.
        Server.Replies["/creatives/tiny-farm.webp"] = Reply.Text("no picture");
        LaunchAds();
        App.Wait(26);
        Assert.Equal(3, Requests("/ads/banner"));

        App.Network.Reachability = Reachability.None;
        // The picture is put right while the app is offline, so the success that follows within 2
        // seconds is due to the network coming back.
        Server.Replies.Clear();
        App.Wait(30);
        App.Network.Reachability = Reachability.LocalNetwork;
        App.WaitUntil(() => App.HasLogged("Banner view loaded an ad with response : Tiny Farm"), within: 2);
        // A loaded banner stays hidden until ShowBannerAd is called.
        Assert.False(App.IsShowing("Banner ad"));

        Ads.ShowBannerAd();
        App.Tap("Banner ad");
        Assert.Equal(BannerWatch.Area, App.Find("Banner ad").UIRect.ScreenRect);
        Assert.True(App.HasLogged("Banner view paid 0.002 EUR.") && App.HasLogged("Banner view was clicked."));
        Assert.Single(App.Links.Opened);
    }

    /// <summary>
    /// At -100 the button lies under the banner, at -260 it is clear of it, and with no banner
    /// asked for the same -100 does no harm.
    /// </summary>
    [Theory]
    [InlineData(true, -100, true), InlineData(true, -260, false), InlineData(false, -100, false)]
    public void A_playthrough_names_a_control_under_the_banner(bool asksForBanner, float y, bool fails)
    {
        Start();
        BannerWatch.Install(takesRoom: false);
        App.Show("Test", root => root.AddCanvas().Add(Buttons.Round("play", Anchor.Top, new(400, y))));
        if (asksForBanner) Ads.ShowBannerAd();

        // The watch reports by throwing out of Wait. With no exception the message is null, which
        // the assertion below turns into false.
        var failure = Record.Exception(() => App.Wait(3));

        Assert.Equal(fails, failure?.Message.Contains("Play button lies under the banner") ?? false);
    }

    private void LaunchAds(string region = "US", string? answer = "Allow button", Action<SceneObject>? compose = null)
    {
        // An empty promotion address leaves the ads as the only users of the server, and 10 frames
        // a second keep the long waits short to run.
        Launch(Server.Settings with { PromoHostUrl = "" }, new() { Region = region, Fps = 10 }, compose);
        // The RU region has no consent form, so there is no button to tap.
        if (answer is not null && region != "RU") App.Tap(answer);
    }

    private bool TryInterstitial()
    {
        // The ad is looked for at once, with no frame in between, so it must already be loaded to
        // count.
        Ads.ShowInterstitialAd();
        return App.IsShowing("Full-screen ad");
    }
}
