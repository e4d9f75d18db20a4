namespace Popit3D;

/// <summary>Presses the bubble on which a touch begins. It belongs on the camera.</summary>
public sealed class RayCaster : Component
{
    private Camera _camera = null!;

    protected override void OnFirstFrame() => _camera = Object.Get<Camera>();

    protected override void OnFrame()
    {
        if (Pointer.WentDown && Physics3D.CastRay(_camera.ScreenToRay(Pointer.Position)) is { } hit)
            hit.Collider.Object.Find<Poppable>()?.PopIt();
    }
}
