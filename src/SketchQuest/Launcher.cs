using SketchQuest.App;
using SketchQuest.SceneKit;
using SketchQuest.Services;

namespace SketchQuest;

/// <summary>Puts the app together on a host. The executable, the workbench and the tests all start it here.</summary>
public static class Launcher
{
    public const string Title = "Sketch Quest";

    /// <summary>What the window shows while the first scene is built: the sky of the splash that follows.</summary>
    public static Color LaunchColor => Palette.Sky;

    /// <summary>Starts a run with the app's own scenes, or with others in their place.</summary>
    public static GameLoop Launch(Host host, AppSettings settings, IEnumerable<Scene>? scenes = null)
    {
        // Drafts that a kill left behind go before anything else looks at the data folder.
        SafeFile.RemoveStaleDrafts(host.DataFolder);
        AppServices.Current = new AppServices(settings, host);
        Catalogue.Games.RegisterAssets();
        DrawingTemplate.RegisterAssets();
        ListScreen.RegisterAssets(Catalogue.Games);
        return new GameLoop(host, scenes ?? Catalogue.Scenes);
    }
}
