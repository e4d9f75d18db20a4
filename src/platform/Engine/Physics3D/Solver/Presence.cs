using Jitter2;
using Jitter2.Dynamics;

namespace SketchQuest.Engine;

/// <summary>A solid collider's presence in the solver.</summary>
internal abstract class Presence
{
    /// <summary>The dynamic body that it is a part of; null for what stands firm.</summary>
    public virtual FreeBody? Owner => null;

    /// <summary>Its convex shape; null for a concave collider that stands firm.</summary>
    public ColliderShape? Shape { get; protected init; }

    /// <summary>Brings the solver up to date with the collider. Returns whether it was moved into new ground.</summary>
    public virtual bool Follow() => false;

    /// <summary>Takes it out of the solver.</summary>
    public abstract void Leave();

    /// <summary>A body for a collider that nothing in the solver can move.</summary>
    protected static RigidBody CreateAnchor(World world, Collider3D collider)
    {
        var anchor = world.CreateRigidBody();
        (anchor.MotionType, anchor.Tag) = (MotionType.Static, collider);
        anchor.TakeSurfaceOf(collider);
        return anchor;
    }

    /// <summary>Removes such a body, and wakes what rested on it.</summary>
    protected static void RemoveAnchor(RigidBody anchor)
    {
        foreach (var arbiter in anchor.Contacts)
        {
            (arbiter.Body1 == anchor ? arbiter.Body2 : arbiter.Body1).SetActivationState(true);
        }

        anchor.World.Remove(anchor);
    }
}
