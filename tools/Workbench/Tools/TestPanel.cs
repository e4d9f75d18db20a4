/*
 * Lays out a grid of buttons that open the shell's pop-ups, gates and transitions, and walks
 * through them. Compose wires each button to the plugin hub or to the testing handler, and Play
 * taps them by the same names. After each step the helpers check both what is showing and whether
 * touch is free, as a blocker left behind would stop later taps. The gates and transitions come
 * after the pop-ups, and the snow comes last.
 */
using QuorvinPlugin;
using SketchQuest.Services;
using SketchQuest.Shell;

namespace SketchQuest.Workbench.Tools;

/// <summary>The developers' test panel: a button for every pop-up and transition of the shell.</summary>
public sealed class TestPanel() : ToolScene("test_panel")
{
    /// <summary>
    /// Each entry holds the button to tap, the panel it should open and the button that closes it.
    /// Null means that the panel has no such button and only back closes it.
    /// </summary>
    private static readonly (string Opener, string Panel, string? Closer)[] popUps =
    [
        ("Settings", "Settings panel", "Close button"),
        ("Parental gate", "Parental gate panel", "Close button"),
        ("No button", "Message panel", null),
        ("One button", "Message panel", "Positive button"),
        ("Two buttons", "Message panel", "Negative button"),
        ("No internet", "Message panel", "Positive button"),
        ("Exit", "Exit panel", "Stay button"),
        ("Quit", "Quit panel", "Stay button"),
        ("Five stars", "Rate panel", "Close button"),
        ("Quick rating", "Quick rate panel", "Close button"),
    ];

    /// <summary>Addresses that lead nowhere, so that every button that needs one is shown.</summary>
    public static AppSettings SampleSettings { get; } =
        new() { StoreUrl = "https://store.example", MakerSiteUrl = "https://maker.example", SupportEmail = "help@maker.example" };

    private static PluginManager Hub => PluginManager.Instance;

    public override RunOptions Arrange(RunOptions options) => options with { Settings = SampleSettings };

    public override void Play(AppDriver app)
    {
        app.Tap("Music");
        foreach (var (opener, panel, closer) in popUps)
        {
            OpenPopUp(app, opener, panel);
            app.Shot(opener);
            // A panel with a closing button is opened twice, so that both the button and back are
            // tried on it.
            if (closer is not null)
            {
                app.Tap(closer);
                ExpectClosed(app, panel);
                OpenPopUp(app, opener, panel);
            }

            app.PressBack();
            ExpectClosed(app, panel);
        }

        PassGates(app);
        // Compose also goes through the enum's values, so a new transition gets its button and its
        // check without a change here.
        foreach (var type in Enum.GetValues<LoadingTransitionType>()) WatchTransition(app, type);

        app.Tap("Snow button");
        app.Wait(0.25f);
        app.Expect(app.Find("Snow").Get<ParticleEmitter>().Count > 0, "falling snow");
    }

    protected override void Compose(SceneObject root)
    {
        root.AddCamera();
        root.Add(Backdrops.Meadow());
        root.Add(Snow.Overlay());
        var canvas = root.Add(Hud.Canvas());
        var grid = canvas.AddUI("Buttons", Anchor.Center).Add(new GridLayout { CellsPerLine = 3, Spacing = 14 }).Object;
        canvas.Add(Snow.Switch(Anchor.Bottom, new(440, 130)));

        var tests = root.Add<TestingPluginHandler>();
        Offer("Settings", Palette.Green, tests.ShowSettings);
        Offer("Parental gate", Palette.Green, tests.OpenParentalGate);
        // Passing this gate only writes to the log, and PassGates waits for that very text.
        Offer("Older gate", Palette.Green, () =>
            canvas.Add(Hub.Object.Get<PluginResources>().ParentalGate!).onAccessGranted = _ => AppLog.Info("Older gate passed"));
        Offer("No button", Palette.Blue, tests.ShowPopUpWithNoButton);
        Offer("One button", Palette.Blue, tests.ShowPopUpWithSingleButton);
        Offer("Two buttons", Palette.Blue, tests.ShowPopUpWithDoubleButton);
        Offer("No internet", Palette.Blue, Hub.ShowNoInternetPopUp);
        Offer("Exit", Palette.Pink, ShowExitPopUp);
        Offer("Quit", Palette.Pink, Hub.ShowApplicationQuitPopup);
        Offer("Five stars", Palette.Orange, Hub.ShowRateUsDialog);
        Offer("Quick rating", Palette.Orange, Hub.Object.Get<RateUsDialogHandler>().OpenRateUsDialog);
        Offer("Music", Palette.Orange, Hub.PlayDefaultBgMusic);
        foreach (var type in Enum.GetValues<LoadingTransitionType>())
        {
            // Each turn of the loop has its own variable, so every button keeps its own type.
            Offer($"{type}", Palette.Purple, () => ShowTransition(type));
        }

        Hub.exitPopUpHandler.exitButton.Clicked += () => Hub.exitPopUpHandler.HideExitPopUp(true);

        void Offer(string name, Color color, Action action) => grid.Add(Panels.Pill(name, name, color)).Clicked += action;
    }

    private static void ShowExitPopUp()
    {
        Hub.exitPopUpHandler.ShowExitPopUp(ExitPopUpHandler.PopUpType.GameExit);
        // The back handler is told which pop-up is up; Play presses back afterwards and expects
        // the panel to close.
        SystemBackHandler.SetCurrentPopUp(SystemBackHandler.PopUps.GameExitPopUp);
    }

    private static void ShowTransition(LoadingTransitionType type)
    {
        Hub.ShowLoadingTransition(type);
        // The transition is held for a second. WatchTransition takes its second shot and checks
        // the blocked touch after about 0.7 seconds, so a much shorter hold would break it.
        Tween.After(Hub, seconds: 1, () => Hub.StopLoadingTransition());
    }

    private static void OpenPopUp(AppDriver app, string opener, string panel)
    {
        app.Tap(opener);
        // The rate panel gets 3.5 seconds before it is checked, the others 0.7.
        app.Wait(panel == "Rate panel" ? 3.5f : 0.7f);
        app.Expect(app.IsShowing(panel) && app.IsTouchFree, $"{panel} open and touch free");
    }

    private static void ExpectClosed(AppDriver app, string panel)
    {
        // The panel has 0.6 seconds to go away and to give touch back.
        app.Wait(0.6f);
        app.Expect(!app.IsShowing(panel) && app.IsTouchFree, $"{panel} closed and touch free");
    }

    /// <summary>
    /// Both gates are answered with the same age. That access was granted shows only in the log, so
    /// each half ends by waiting for its own message.
    /// </summary>
    private static void PassGates(AppDriver app)
    {
        app.Tap("Parental gate");
        app.AnswerGate(age: 35);
        app.Wait(1.2f);
        app.Shot("Gate passed");
        app.WaitUntil(() => app.HasLogged("After access"));

        app.Tap("Older gate");
        app.AnswerGate(age: 35);
        app.Shot("Older gate");
        app.WaitUntil(() => app.HasLogged("Older gate passed"));
    }

    private static void WatchTransition(AppDriver app, LoadingTransitionType type)
    {
        app.Tap($"{type}");
        // The two shots catch the transition on its way, at about 0.2 seconds, and fully closed,
        // at about 0.7.
        app.Wait(0.2f);
        app.Shot($"{type} closing");
        app.Wait(0.5f);
        app.Shot($"{type} closed");
        app.Expect(!app.IsTouchFree, "touch blocked behind the transition");
        // The next transition's button can be tapped only when touch is free again.
        app.WaitForTouch();
    }
}
