namespace CurveTracing;

/// <summary>Gives the canvas on its object the main camera, unless it has one.</summary>
public sealed class TraceCanvasHelper : Component
{
    protected override void OnCreate()
    {
        if (Object.Find<Canvas>() is { Camera: null } canvas) canvas.Camera = Camera.MainOrNull;
    }
}
