using SketchQuest.App;
using SketchQuest.Shell;

namespace SketchQuest.Autoplay;

// The way through the app's own menus, by pointer. Each step starts from a fresh launch or from a menu on the way.
public sealed partial class AppDriver
{
    public bool IsAt(GameScenes scene) => Stage.ActiveScene?.BuildIndex == (int)scene;

    /// <summary>Waits until a scene is showing and nothing covers it.</summary>
    public void WaitFor(GameScenes scene) => WaitUntil(() => IsAt(scene) && IsTouchFree, what: $"the {scene}");

    /// <summary>Watches the splash. A run that has not begun counts as a second launch, which spares it the intro.</summary>
    public void GoHome()
    {
        if (Stage.ActiveScene is null) PlayerPrefsHandler.SetBool(SplashScreen.LaunchedBeforeKey, true);
        WaitFor(GameScenes.HomeScene);
    }
}
