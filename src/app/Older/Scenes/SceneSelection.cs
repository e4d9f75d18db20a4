/*
 * Restores the scroll panel on creation, depending on where the visitor came from, and keeps the
 * scene's buttons clickable. Choosing a single game leaves its name in GameManager before a load
 * is asked for.
 */
using SketchQuest.App;
using SketchQuest.Scripts.Core;

namespace SketchQuest.Scripts;

/// <summary>The controller of the older selection scene.</summary>
public sealed class SceneSelection : SceneDelegate
{
    public const string SELECTIONSCENE = Constants.SCENE_SELECTION;

    private List<Button> _buttons = [];

    /// <summary>
    /// The scene's name doubles as the key under which the panel number is stored.
    /// </summary>
    public void DisplayCacheScroll() => SelectionScreenScrollHandler.LastPanel = Preferences.GetInt(SELECTIONSCENE);

    /// <summary>Does nothing.</summary>
    public void SetScrollPos(float pos) { }

    public void LoadScene(string sceneName) => SceneLoadingHandler.Instance?.LoadGame(sceneName);

    public void LoadFixedScene(string singleGameName)
    {
        SoundManager.Instance?.PlaySFX("level or category select");
        GameManager.Instance.singleGameName = singleGameName;
        LoadScene(Constants.SCENE_COLORING);
    }

    public override void OnBack() => AppLog.Info("scene selection on back pressed");

    protected override void OnCreate()
    {
        GameManager.Instance.sceneStack.TryPeek(out var top);
        // An empty stack gives a null id, which counts as neither scene, so the stored panel is
        // restored then too, just as after FinalColoringScene.
        if (top?.sceneId is not (SELECTIONSCENE or Constants.SCENE_HOME)) DisplayCacheScroll();
    }

    protected override void OnFirstFrame() => _buttons = Object.FindAllBelow<Button>();

    /// <summary>
    /// Runs every frame, so disabling one of these buttons elsewhere does not last. Buttons added
    /// after the first frame are not in the list.
    /// </summary>
    protected override void OnFrame() => _buttons.ForEach(static button => button.Interactable = true);
}
