/*
 * Composes the first scene from a camera, the hub and the services that start with it. ComposeHub
 * puts the shared handlers on one object and the panels on one canvas, then passes those panels to
 * the handlers that control them. The order of its calls matters, since later components are built
 * from objects made earlier.
 */
using QuorvinPlugin;
using SketchQuest.Utils;

namespace SketchQuest.App;

/// <summary>The first scene. It sets up everything that lives for the whole run, and nothing ever switches back to it.</summary>
public static class StartScene
{
    public static void Compose(SceneObject root)
    {
        root.AddCamera(Palette.Sky);
        ComposeHub(root.AddChild("Plugin manager"));
        root.Add(Advertising.Template());
        root.Add<AssetCatalogInitHandler>();
        root.Add(StartupServices.Template());
        root.Add(SplashScreen.Template());
        Promotion.AddHandlers(root);
    }

    private static void ComposeHub(SceneObject hub)
    {
        // The canvas is made before anything else, because the pop-ups and panels below are all
        // composed on its object.
        var panels = hub.Add(ShellCanvas.Template("Common canvas", ShellCanvas.PanelOrder));
        var shade = panels.Object.Add(Panels.Shade());

        // The hub goes on first, so that it is ready by the first frame of its handlers.
        hub.Add(new PluginManager { exitPopUpHandler = LeavePopUps.Exit(panels.Object) });
        hub.Add(new CommonCanvasHandler { commonCanvas = panels, backgroundPanel = shade });
        // The looping source and the plain one are both on the hub before AudioHandler is added.
        hub.Add(new AudioSource { Loop = true });
        hub.Add(new AudioSource());
        hub.Add(new AudioHandler { commonSounds = CommonSounds() });
        // The blocker starts hidden and is handed to its handler in that state.
        hub.Add(new TouchBlockHandler { touchBlockPanel = hub.Add(ShellCanvas.TouchBlocker()).Hidden() });
        hub.Add<SceneHandler>();
        hub.Add(Transitions.Template());
        hub.Add(TouchEffects.Template());
        hub.Add(new PluginResources { ParentalGate = GatePanels.Older() });
        // The initializer runs before the outer Add, so the five handlers are already on the hub
        // when SystemBackHandler joins them.
        hub.Add(new SystemBackHandler
        {
            settingsHandler = hub.Add(SettingsPanel.Compose(panels.Object)),
            rateUsDialogHandler = hub.Add(RatePanels.Compose(panels.Object)),
            applicationQuitHandler = hub.Add(LeavePopUps.Quit(panels.Object)),
            parentalGateHandler = hub.Add(GatePanels.Compose(panels.Object)),
            popUpDialogHandler = hub.Add(MessagePanel.Compose(panels.Object)),
        });
        // This follows the last panel, so that their labels are already on the canvas when it
        // runs.
        panels.Object.UseLocalFont();
    }

    private static List<AudioHandler.AudioPairs> CommonSounds() =>
    [
        new(CommonSound.MainAppBgMusic, Sounds.MusicMain),
        new(CommonSound.InGameBGMusic, Sounds.MusicGame),
        new(CommonSound.PlayButtonClick, Sounds.PlayClick),
        new(CommonSound.ButtonClick, Sounds.ButtonClick),
        new(CommonSound.RightFeedback, Sounds.Right),
        new(CommonSound.WrongFeedback, Sounds.Wrong),
        new(CommonSound.ItemPick, Sounds.ItemPick),
        new(CommonSound.Error, Sounds.Error),
        new(CommonSound.VictorySound, Sounds.Victory),
    ];
}
