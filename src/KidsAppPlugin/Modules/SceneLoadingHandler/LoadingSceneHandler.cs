namespace SketchQuest.Shell;

/// <summary>
/// Closes and opens the full-screen loading transitions. Touch is blocked from the closing until they are open again.
/// </summary>
public sealed class LoadingSceneHandler : SingletonComponent<LoadingSceneHandler>
{
    private const float MostSecondsForDrawings = 1.5f;

    /// <summary>An inactive object for each kind, with an animator on it or below it.</summary>
    public required Dictionary<LoadingTransitionType, SceneObject> transitionDictionary;

    public required string closeAnimLabel;
    public required string revealAnimLabel;

    private readonly Wait halfSecondWait = Wait.Seconds(0.5f);
    private SceneObject? transitionObj;
    private Animator? transitionAnimator;

    /// <summary>Whether a transition is closing, closed or opening.</summary>
    public bool IsShowing => transitionObj is { IsActiveSelf: true };

    /// <summary>Blocks touch and closes a transition, unless one is showing already.</summary>
    public void StartLoading(LoadingTransitionType loadingTransitionType)
    {
        PluginManager.Instance.BlockTouch(true);
        if (IsShowing) return;
        if (!transitionDictionary.TryGetValue(loadingTransitionType, out var transition))
        {
            if (Host.Current.IsAuthoringTool) AppLog.Error("Invalid Transition Type");
            return;
        }

        transitionObj = transition;
        transitionObj.SetActive(true);
        transitionAnimator = transitionObj.FindBelow<Animator>();
        if (transitionAnimator is null) return;
        transitionAnimator.Play(closeAnimLabel);
        if (transitionObj.FindBelow<SceneTransitionEventHandler>() is not null) SceneTransitionEventHandler.ExpectLoadAnimation();
    }

    /// <summary>Opens the transition once it has closed; half a second later touch is free and the callback runs.</summary>
    public void StopLoading(Action? endCallback = null) => StartRoutine(Reveal(endCallback));

    private IEnumerator Reveal(Action? endCallback)
    {
        // With nothing on the screen no animation will ever report, so there is nothing to wait for.
        yield return Wait.Until(() => SceneTransitionEventHandler.IsLoadAnimationComplete || !IsShowing);

        // The new scene's drawings reach the device behind the curtain, a few a frame, rather than in front of the child.
        var giveUpAt = Time.Real + MostSecondsForDrawings;
        if (Graphics.IsLeavingOut) yield return Wait.Until(() => !Graphics.IsLeavingOut || !IsShowing || Time.Real > giveUpAt);
        if (IsShowing) transitionAnimator?.Play(revealAnimLabel);
        yield return halfSecondWait;

        PluginManager.Instance.BlockTouch(false);
        AppLog.Guard(endCallback);
        transitionObj?.SetActive(false);
    }
}
