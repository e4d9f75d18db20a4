/*
 * Mirrors bodies and colliders into a solver world, steps it and copies the outcome back. A step
 * first matches the two dictionaries to the scene, then passes in poses, velocities and shapes,
 * runs the solver, and only then reads back motion and contacts. Each presence stands for one
 * solid collider, and those of dynamic bodies hang their shapes on a free body.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace SketchQuest.Engine;

/// <summary>Keeps the solver's world a mirror of the scene's solid colliders and dynamic bodies, and steps it.</summary>
internal sealed class Simulation3D : IBroadPhaseFilter, IDisposable
{
    private readonly World world = new();
    private readonly Dictionary<Body3D, FreeBody> freeBodies = [];
    private readonly Dictionary<Collider3D, Presence> presences = [];

    public Simulation3D() => (world.BroadPhaseFilter, world.NarrowPhaseFilter) = (this, null);

    public void Step(List<Body3D> bodies, Touches3D touches)
    {
        // Bodies come first, because mirroring a carried collider looks its body up in freeBodies.
        foreach (var body in bodies) Mirror(body);
        foreach (var collider in Physics3D.Colliders) Mirror(collider);
        foreach (var free in freeBodies.Values) free.BeforeStep();
        foreach (var (collider, presence) in presences)
        {
            if (presence.Follow()) WakeBodiesIn(collider.Bounds);
        }

        foreach (var presence in presences.Values)
        {
            if (presence is TerrainPresence terrain) LetBodiesTouch(terrain);
        }

        // One thread, so that a run repeats exactly.
        world.Gravity = Physics3D.Gravity;
        world.Step(Time.PhysicsStep, multiThread: false);

        foreach (var free in freeBodies.Values) free.AfterStep();
        foreach (var free in freeBodies.Values)
        {
            foreach (var arbiter in free.Solved.Contacts) Review(arbiter, touches);
        }
    }

    /// <summary>
    /// Does nothing for a collider without a presence, so Mirror can call it before every rebuild.
    /// </summary>
    public void Forget(Collider3D collider)
    {
        if (presences.Remove(collider, out var presence)) presence.Leave();
    }

    /// <summary>
    /// Forgetting a carried collider takes its shape off the end of the list, which is what ends
    /// the loop.
    /// </summary>
    public void Forget(Body3D body)
    {
        if (!freeBodies.Remove(body, out var free)) return;
        while (free.Shapes.Count > 0) Forget(free.Shapes[^1].Collider);
        world.Remove(free.Solved);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The casts hold only while every shape in this world is a ColliderShape.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        ((ColliderShape)proxyA).Collider.CanMeet(((ColliderShape)proxyB).Collider);

    private static Collider3D ColliderOf(RigidBody body, ContactData contact)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.ShapeId == contact.Key.Key1 || shape.ShapeId == contact.Key.Key2) return ((ColliderShape)shape).Collider;
        }

        // No shape matched the contact's key, so the collider that CreateAnchor left in the tag
        // answers.
        return (Collider3D)body.Tag!;
    }

    private void Mirror(Body3D body)
    {
        // A body that stops being dynamic loses its colliders' presences too; the collider pass
        // that follows builds them anew without an owner.
        if (body.Kind != BodyKind.Dynamic) Forget(body);
        else if (!freeBodies.ContainsKey(body)) freeBodies.Add(body, new FreeBody(body, world.CreateRigidBody()));
    }

    private void Mirror(Collider3D collider)
    {
        var owner = collider.IsCarriedFreely ? freeBodies[collider.Carrier!] : null;
        var isSolid = !collider.IsTrigger && collider.Whole.Points.Count > 0;
        var isTerrain = owner is null && collider.IsConcave;
        var old = presences.GetValueOrDefault(collider);
        // Only a change of owner or of kind needs a new presence; moves and new outlines are left
        // to Follow and BeforeStep.
        if (isSolid && old is not null && old.Owner == owner && (old is TerrainPresence) == isTerrain) return;

        Forget(collider);
        if (!isSolid) return;
        presences.Add(collider, owner is not null ? new CarriedPresence(collider, owner)
            : isTerrain ? new TerrainPresence(collider, world)
            : new FirmPresence(collider, world));
    }

    private void WakeBodiesIn(Bounds area)
    {
        foreach (var free in freeBodies.Values)
        {
            if (free.Solved.IsActive) continue;
            foreach (var shape in free.Shapes)
            {
                if (area.Intersects(shape.Collider.Bounds)) free.Solved.SetActivationState(true);
            }
        }
    }

    private void LetBodiesTouch(TerrainPresence terrain)
    {
        foreach (var free in freeBodies.Values)
        {
            if (!free.Solved.IsActive && free.Approach == default) continue;
            // Gravity is added since the solver will apply it in this step: falling at 5 with
            // gravity 9.81 and a step of 0.02, the travel is (5 + 0.196) * 0.02, about 0.104 down.
            var travel = (free.Approach + Physics3D.Gravity * Time.PhysicsStep) * Time.PhysicsStep;
            foreach (var shape in free.Shapes) terrain.Touch(shape, travel);
        }
    }

    /// <summary>Gives a contact the grip of its two surfaces, and notes it for the handlers.</summary>
    private void Review(Arbiter arbiter, Touches3D touches)
    {
        // Taken by reference, so the mix is written into the solver's own contact and counts from
        // the next step.
        ref var data = ref arbiter.Handle.Data;
        var (first, second) = (ColliderOf(arbiter.Body1, data), ColliderOf(arbiter.Body2, data));
        data.Friction = first.SurfaceInUse.FrictionWith(second.SurfaceInUse);
        data.Restitution = first.SurfaceInUse.BouncinessWith(second.SurfaceInUse);

        using var points = Scratch<Vector3>.Borrow();
        var normal = arbiter.ReadPoints(points.List);
        if (points.List.Count == 0) return;
        // Uses the speeds from before the step, as the solver has already changed the current
        // ones. With 3 along the normal for the first and 1 for the second, they close at 2; a
        // parting pair counts as 0.
        var closing = Vector3.Dot(ApproachOf(first) - ApproachOf(second), normal);
        touches.NoteContact(second, new Contact3D(first, points.List[0], normal, Math.Max(0, closing)));
    }

    private Vector3 ApproachOf(Collider3D collider) => presences[collider].Owner?.Approach ?? default;
}
