namespace SketchQuest.SceneKit;

/// <summary>
/// Keeps its object just over the top of the main 2D camera's view, scaled so that zooming makes no difference to it.
/// </summary>
internal sealed class AboveView : Component
{
    private const float Clearance = 1.05f;

    protected override void OnLateFrame()
    {
        if (Camera.MainOrNull is not { } camera) return;
        Transform.Position2D = camera.View.Center + new Vector2(0, camera.Size * Clearance);
        Transform.LocalScale = new Vector3(camera.Size / Camera.StandardSize) / Transform.Parent!.Scale;
    }
}
