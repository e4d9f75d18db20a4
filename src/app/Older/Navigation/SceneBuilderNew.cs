/*
 * Swaps scenes behind a closing and a revealing animation, with touches blocked in between. Load
 * closes the curtain, loads the node and waits a little, then reveals the scene itself, except for
 * a coloring scene loaded by name, which stays covered until RevealScene is called. The static
 * properties describe the scene last arrived at, while the history lives in GameManager's stack,
 * which OnBack pops.
 */
using SketchQuest.App;

namespace SketchQuest.Scripts.Core;

/// <summary>The older loader with a transition of its own.</summary>
public sealed class SceneBuilderNew : Resident<SceneBuilderNew>
{
    private static readonly Wait halfSecond = Wait.Seconds(0.5f);
    private static readonly Wait catalogueGrace = Wait.Seconds(0.7f);
    private static readonly Wait adGrace = Wait.Seconds(2);

    public required SceneObject loadingCanvas;
    public required Animator transitionAnimator;
    public required string closeAnimLabel;
    public required string revealAnimLabel;
    public required SceneObject touchBlocker;

    public static SceneNode? CurrentSceneNode { get; private set; }
    public static Scene? CurrentScene { get; private set; }
    public static SceneDelegate? CurrentSceneDelegate { get; private set; }
    public static bool ShouldShowInterstitialAd { get; set; }

    /// <summary>Drops the top of the manager's stack, except at home. Returns whether a scene remains to go back to.</summary>
    public static bool OnBack()
    {
        var stack = GameManager.Instance.sceneStack;
        // Home is tested first, so nothing is popped there. With home and SelectionScene stacked,
        // the latter goes and the result is true; a lone entry is popped too, but gives false.
        return Stage.ActiveScene?.Name != Constants.SCENE_HOME && stack.TryPop(out _) && stack.Count > 0;
    }

    public void LoadScene(SceneNode node) => StartRoutine(Load(node));

    /// <summary>
    /// Lets touches through at once, before the animation has run. OnEnd of the returned event is
    /// called half a second after the reveal begins.
    /// </summary>
    public SceneEvent RevealScene()
    {
        touchBlocker.SetActive(false);
        var reveal = new SceneEvent();
        StartRoutine(Reveal(reveal));
        return reveal;
    }

    private IEnumerator Load(SceneNode node)
    {
        touchBlocker.SetActive(true);
        transitionAnimator.Play(closeAnimLabel);
        // Gives the closing animation time to cover the old scene before it is replaced.
        yield return halfSecond;
        yield return node.Load();
        yield return node.isCatalogAsset ? catalogueGrace : halfSecond;

        // Catalogue scenes are revealed without looking at the ad flag, which then stays set for a
        // later load by name.
        if (node.isCatalogAsset) RevealScene();
        else if (node.sceneId != Constants.SCENE_COLORING) yield return RevealAfterAnyAd();

        (CurrentScene, CurrentSceneNode) = (Stage.ActiveScene, SceneNodes.Arrived(node));
        // The static properties are updated last; until then they still describe the previous
        // scene, even while the reveal is running.
        CurrentSceneDelegate = Stage.Find<SceneDelegate>();
    }

    private IEnumerator RevealAfterAnyAd()
    {
        AppLog.Info($"Should Show Interstitial Ad: {ShouldShowInterstitialAd}");
        if (ShouldShowInterstitialAd)
        {
            // Cleared before the wait, so each time the flag is set it delays one reveal, by 2
            // seconds. No ad is requested here.
            ShouldShowInterstitialAd = false;
            yield return adGrace;
        }

        RevealScene();
    }

    private IEnumerator Reveal(SceneEvent reveal)
    {
        transitionAnimator.Play(revealAnimLabel);
        reveal.OnStart?.Invoke();
        yield return halfSecond;
        reveal.OnEnd?.Invoke();
    }
}
