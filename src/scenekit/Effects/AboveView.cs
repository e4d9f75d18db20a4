namespace SketchQuest.SceneKit;

/// <summary>Keeps its object just over the top of the main camera's view, facing it and scaled so that zooming changes nothing.</summary>
internal sealed class AboveView : Component
{
    private const float Clearance = 1.05f;

    // Nearer than anything that a 3D scene shows.
    private const float Distance = 1;

    protected override void OnLateFrame()
    {
        if (Camera.MainOrNull is not { Transform: var eye } camera) return;
        var halfHeight = camera.HalfViewAt(Distance).Y;
        Transform.Position = eye.Position + eye.Forward * Distance + eye.Up * halfHeight * Clearance;
        Transform.Rotation = eye.Rotation;
        Transform.LocalScale = new Vector3(halfHeight / Camera.StandardSize) / Transform.Parent!.Scale;
    }
}
