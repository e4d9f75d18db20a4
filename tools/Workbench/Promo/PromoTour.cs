/*
 * Runs the app against the sample host that PromoServer serves, and acts as a player who meets its
 * ads and promotions. Arrange swaps the settings and network, Open marks the app as launched
 * before, and Play walks from the consent form through home, store, more apps, settings, banner,
 * full-screen ad and video. The visits share one AppDriver and run in a fixed order, as each
 * starts on the screen where the last one ended. Links are checked through ExpectLink against the
 * app ids in the host's files.
 */
using KidsAppPlugin.Modules.ZunkoStore.NEW;
using SketchQuest.Ads;
using SketchQuest.App;
using SketchQuest.CrossPromo;
using SketchQuest.Shell;

namespace SketchQuest.Workbench.Promo;

/// <summary>The whole app against the sample host, and a walk past every ad and promotion that it then shows.</summary>
public sealed class PromoTour() : Player(EntryKind.Tool, "promo")
{
    private const int ParentAge = 35;

    /// <summary>The run reaches nothing but this machine, and counts as online even where there is no other network.</summary>
    public static RunOptions AgainstSampleHost(RunOptions options) => options with
    {
        Settings = PromoServer.Shared.Settings,
        Adjust = host => options.Adjust(host) with { Network = new SimulatedNetwork() },
    };

    public override RunOptions Arrange(RunOptions options) => AgainstSampleHost(options);

    public override void Open(AppDriver app)
    {
        // The key is set before the first frames run, so that the splash screen already finds it
        // when it reads it.
        PlayerPrefsHandler.SetBool(SplashScreen.LaunchedBeforeKey, true);
        app.Frames();
    }

    public override void Play(AppDriver app)
    {
        app.WaitUntil(() => app.IsShowing("Consent form"));
        app.Shot("Consent");
        app.Tap("Allow button");
        app.GoHome();
        // The store and both icon rows must be there before the first tap, as FirstIconIn takes
        // the first icon of a row and fails on an empty one.
        app.WaitUntil(() => app.IsShowing("Store button") && app.IsShowing("Scroll row") && app.IsShowing("Floating row"));
        app.Shot("Home");
        FollowLink(app, FirstIconIn(app, "Scroll row"), "dinodig");
        FollowLink(app, FirstIconIn(app, "Floating row"), "dinodig");

        VisitStore(app);
        VisitMoreApps(app);
        VisitPrivacyOptions(app);
        SeeBanner(app);
        SeeInterstitialAndVideo(app);
    }

    private static AppIcon FirstIconIn(AppDriver app, string row) => app.Find(row).FindAllBelow<AppIcon>()[0];

    private static void FollowLink(AppDriver app, Component button, string appId) =>
        ExpectLink(app, appId, () => app.Tap(button));

    /// <summary>
    /// Earlier links are cleared first, so only what the action opens counts. The pattern takes
    /// exactly one link: a second one, or one to another app, keeps the wait from ending well.
    /// </summary>
    private static void ExpectLink(AppDriver app, string appId, Action act)
    {
        app.Links.Opened.Clear();
        act();
        app.WaitUntil(() => app.Links.Opened is [var link] && link.Contains(appId), what: $"the store page of {appId}");
    }

    private static void VisitStore(AppDriver app)
    {
        app.Tap("Store button");
        app.Wait(0.5f);
        app.Shot("Store");
        // Items follow the order of the host's store list, where Tiny Farm is third, at index 2.
        FollowLink(app, app.FindAll<ZunkoStoreItem>()[2], "tinyfarm");
        app.Tap("Tiles right");
        app.Wait(1.5f);
        app.Shot("Store scrolled");

        app.PressBack();
        app.Wait(0.6f);
        app.Expect(!app.IsShowing("Store page") && !app.IsShowing("Quit panel"), "the back key to close the store, and no more");
        // The store is opened again to close it the other way, by its own button.
        app.Tap("Store button");
        app.Tap("Back button");
    }

    private static void VisitMoreApps(AppDriver app)
    {
        app.Tap("More apps button");
        app.WaitFor(GameScenes.MoreAppsScene);
        app.Shot("More apps");
        app.Expect(app.FindAll<DefaultMoreAppsScript>() is [], "the downloaded apps in place of the built-in ones");
        // The host's second list starts at the fourth sample app, so its first icon is Rocket
        // Count.
        FollowLink(app, FirstIconIn(app, "Second row"), "rocketcount");
        app.Tap("Back button");
        app.WaitFor(GameScenes.HomeScene);
    }

    private static void VisitPrivacyOptions(AppDriver app)
    {
        app.Tap("Settings button");
        app.AnswerGate(ParentAge);
        app.WaitUntil(() => app.IsShowing("Settings panel") && app.IsTouchFree);
        app.Shot("Settings");
        app.Tap("Ad choices button");
        app.Tap("Allow button");
        app.Tap("Close button");
    }

    private static void SeeBanner(AppDriver app)
    {
        app.GoToSelection();
        app.Wait(1);
        ExpectLink(app, "tinyfarm", () => app.Tap("Banner ad"));
        // This tab leads to the ColoringAppId of the server's settings, "quest.rainbowpages".
        ExpectLink(app, "rainbowpages", () => app.ScrollToAndTap(app.Find($"{CategorType.Coloring_moreapp} tab")));
        app.Wait(1);
        app.Shot("Banner and store tab");
    }

    private static void SeeInterstitialAndVideo(AppDriver app)
    {
        // The whole pause between interstitials is waited out, so that one is due when the back
        // button leaves the selection.
        app.Wait(AdsHandler.Instance!.TimeBetweenInterstitialAdInSecs);
        app.Tap("Back button");
        app.WaitUntil(() => app.IsShowing("Full-screen ad"));
        app.Shot("Interstitial");
        app.Tap("Close ad button");

        app.WaitFor(GameScenes.HomeScene);
        app.Shot("Video");
        // The gate is answered inside the action, because the link opens only once a parent has
        // passed it.
        ExpectLink(app, "splashschool", () =>
        {
            app.Tap("Download button");
            app.AnswerGate(ParentAge);
        });
        app.Tap("Close video button");
        app.WaitUntil(() => !app.IsShowing("Video panel") && !app.IsShowing("Banner ad"));
    }
}
