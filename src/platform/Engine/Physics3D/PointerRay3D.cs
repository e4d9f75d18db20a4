namespace SketchQuest.Engine;

/// <summary>On a camera's object, lets the pointer press and drag the nearest 3D collider under it.</summary>
public sealed class PointerRay3D : Component, IHitTester
{
    /// <summary>The layers whose colliders the pointer can reach; it passes through all others.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <inheritdoc/>
    public PointerHit? HitTest(Vector2 screenPosition)
    {
        var camera = Object.Get<Camera>();
        return Physics3D.CastRay(camera.ScreenToRay(screenPosition), filter: Layers) is { } hit
            ? new PointerHit(hit.Collider.Object, hit.Point, camera, new DrawOrder(SortingLayer.Default, 0, hit.Distance))
            : null;
    }

    protected override void OnEnable() => PointerEvents.Add(this);

    protected override void OnDisable() => PointerEvents.Remove(this);
}
