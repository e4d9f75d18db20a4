namespace SketchQuest.GameUtils;

/// <summary>
/// Keeps the canvas on its object drawn by the main camera, from scene to scene. Kept for scenes that use it; nothing in code
/// does.
/// </summary>
public sealed class CanvasCameraSetter : Component
{
    public bool updateCameraOnStart = true;

    public void UpdateCamera() => Object.Get<Canvas>().Camera = Camera.MainOrNull;

    protected override void OnEnable() => Stage.SceneLoaded += OnSceneChanged;

    protected override void OnFirstFrame()
    {
        if (updateCameraOnStart) UpdateCamera();
    }

    protected override void OnDisable() => Stage.SceneLoaded -= OnSceneChanged;

    private void OnSceneChanged(Scene scene) => UpdateCamera();
}
