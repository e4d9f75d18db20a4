using SketchQuest.App;
using SketchQuest.Services;

namespace SketchQuest;

/// <summary>Puts the app together on a host. The executable, the workbench and the tests all start it here.</summary>
public static class Launcher
{
    public const string Title = "Sketch Quest";

    /// <summary>Starts a run at the start scene, or at another first scene in its place.</summary>
    public static GameLoop Launch(Host host, AppSettings settings, Scene? firstScene = null)
    {
        AppServices.Current = new AppServices(settings, host);
        Catalogue.Games.RegisterAssets();
        DrawingTemplate.RegisterAssets();
        ListScreen.RegisterAssets(Catalogue.Games);
        return new GameLoop(host, firstScene is null ? Catalogue.Scenes : [firstScene, .. Catalogue.Scenes]);
    }
}
