namespace SketchQuest.Scripts.Core;

/// <summary>Holds the older layer's canvas, and builds templates under it or under the manager.</summary>
public sealed class ScreenManager : Component
{
    public Canvas? screenCanvas;

    private static Canvas? canvas;

    public static GameManager? singleGames { get; private set; }

    public static SceneObject CreateOnScreen(ObjectTemplate template) => template.Instantiate(canvas?.Object);

    public static T CreateOnScreen<T>(ObjectTemplate<T> template) where T : Component => template.Instantiate(canvas?.Object);

    /// <summary>Builds a template under the manager's object. Kept for scenes that call it; nothing in code does.</summary>
    public static SceneObject CreateInGame(ObjectTemplate template) => template.Instantiate(singleGames?.Object);

    protected override void OnFirstFrame()
    {
        (singleGames, canvas) = (Object.FindAbove<GameManager>(), screenCanvas ?? Object.FindBelow<Canvas>());
        (singleGames?.Object ?? Object).KeepAcrossScenes();
    }
}
