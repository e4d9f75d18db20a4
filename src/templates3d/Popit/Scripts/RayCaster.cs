namespace Popit3D;

/// <summary>Presses the bubble on which a touch begins. It belongs on the camera.</summary>
public sealed class RayCaster : Component
{
    protected override void OnFrame()
    {
        if (Pointer.WentDown && Physics3D.CastRay(Object.Get<Camera>().ScreenToRay(Pointer.Position)) is { } hit)
            hit.Collider.Object.FindAbove<Poppable>()?.PopIt();
    }
}
