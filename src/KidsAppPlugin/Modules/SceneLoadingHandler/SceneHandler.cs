namespace SketchQuest.Shell;

/// <summary>Switches scenes behind the loading transition.</summary>
public sealed class SceneHandler : Component
{
    private readonly Wait halfSecondWait = Wait.Seconds(0.5f);

    /// <summary>
    /// Covers the screen, runs an action behind the cover, loads the scene a second after the call and reveals it.
    /// </summary>
    public void SwitchScene(int sceneNo, Action? behindLoading, Action? afterReveal) =>
        StartRoutine(Switch(sceneNo, showLoading: true, behindLoading, whenLoaded: () => RevealScene(afterReveal)));

    /// <summary>Switches scenes, but leaves it to the new scene to reveal itself when its content is ready.</summary>
    public void SwitchSceneAndWait(int sceneNo, bool showLoading, Action? behindLoading) =>
        StartRoutine(Switch(sceneNo, showLoading, behindLoading, whenLoaded: null));

    /// <inheritdoc cref="LoadingSceneHandler.StopLoading"/>
    public void RevealScene(Action? afterReveal) => LoadingSceneHandler.Instance!.StopLoading(afterReveal);

    private IEnumerator Switch(int sceneNo, bool showLoading, Action? behindLoading, Action? whenLoaded)
    {
        if (showLoading) LoadingSceneHandler.Instance!.StartLoading(LoadingTransitionType.DefaultTransition);
        yield return halfSecondWait;

        // A failing ad must not leave the child behind a closed curtain.
        AppLog.Guard(behindLoading);
        yield return halfSecondWait;
        yield return Stage.Load(sceneNo);

        Log.Print("Scene Loaded.");
        whenLoaded?.Invoke();
    }
}
