/*
 * Gives a convex collider a static solver body of its own, and refits shape and position whenever
 * the collider's matrix or form changes.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace SketchQuest.Engine;

/// <summary>A convex collider that only its transform moves.</summary>
internal sealed class FirmPresence : Presence
{
    private readonly RigidBody anchor;

    public FirmPresence(Collider3D collider, World world) =>
        (anchor, Shape) = (CreateAnchor(world, collider), new ColliderShape(collider));

    public override bool Follow()
    {
        var place = Shape!.Collider.Transform.LocalToWorld;
        if (Shape.Fits(place)) return false;

        Shape.Fit(place);
        var center = Shape.Solid.Center;
        Shape.CenterOn(center);
        anchor.Position = center;
        // The shape joins only after its first fit, since it has no points before that.
        if (Shape.RigidBody is null) anchor.AddShape(Shape, MassInertiaUpdateMode.Preserve);
        return true;
    }

    public override void Leave() => RemoveAnchor(anchor);
}
