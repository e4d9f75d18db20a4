namespace SketchQuest.Shell;

// Scene switches, the loading transition and touch blocking.
public sealed partial class PluginManager
{
    /// <summary>
    /// What <see cref="ReloadCurrentScene"/> runs behind the transition. The ad layer puts its interstitial here.
    /// </summary>
    public static Action? OnReloadBehindLoading { get; set; }

    /// <inheritdoc cref="SceneHandler.SwitchScene"/>
    public void SwitchScene(GameScenes scenes, Action? behindLoading = null, Action? afterReveal = null) =>
        SwitchScene((int)scenes, behindLoading, afterReveal);

    /// <inheritdoc cref="SceneHandler.SwitchScene"/>
    public void SwitchScene(int buildIndex, Action? behindLoading = null, Action? afterReveal = null) =>
        sceneHandler.SwitchScene(buildIndex, behindLoading, afterReveal);

    /// <inheritdoc cref="SceneHandler.SwitchSceneAndWait"/>
    public void SwitchSceneAndWait(GameScenes scenes, bool showLoading = true, Action? behindLoading = null) =>
        sceneHandler.SwitchSceneAndWait((int)scenes, showLoading, behindLoading);

    /// <inheritdoc cref="SceneHandler.RevealScene"/>
    public void RevealScene() => sceneHandler.RevealScene(null);

    /// <summary>Loads the drawing scene anew, whatever scene is showing. That scene reveals itself.</summary>
    public void ReloadCurrentScene() =>
        SwitchSceneAndWait(GameScenes.FinalColoringScene, behindLoading: () => OnReloadBehindLoading?.Invoke());

    /// <inheritdoc cref="LoadingSceneHandler.StartLoading"/>
    public void ShowLoadingTransition(LoadingTransitionType loadingTransitionType) =>
        LoadingSceneHandler.Instance!.StartLoading(loadingTransitionType);

    /// <inheritdoc cref="LoadingSceneHandler.StopLoading"/>
    public void StopLoadingTransition(Action? endCallback = null) => LoadingSceneHandler.Instance!.StopLoading(endCallback);

    /// <inheritdoc cref="TouchBlockHandler.BlockTouch"/>
    public void BlockTouch(bool value) => touchBlockHandler.BlockTouch(value);

    public bool IsTouchEnabled() => touchBlockHandler.IsTouchEnabled();
}
