/*
 * On the frame a press begins, casts a ray through the pointer and hands the collider it hits to
 * the manager, which looks up the egg.
 */
namespace SurpriseEgg;

/// <summary>Tells the manager which collider a touch began on.</summary>
public sealed class InputHandler : Component
{
    private const float Reach = 100;

    public required SurpriseEggManager _surpriseEggManager;
    public required Camera _mainCamera;
    public Layer _layerMask;

    protected override void OnFrame()
    {
        if (Pointer.WentDown && Physics3D.CastRay(_mainCamera.ScreenToRay(Pointer.Position), Reach, _layerMask) is { } hit)
            _surpriseEggManager.OnClick(hit.Collider);
    }
}
