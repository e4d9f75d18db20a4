using Jitter2;
using Jitter2.Dynamics;

namespace SketchQuest.Engine;

/// <summary>
/// A concave collider that only its transform moves. Its triangles never enter the solver, which is only told where bodies
/// touch them. So a new mesh costs next to nothing, and wakes just those bodies whose footing has gone.
/// </summary>
internal sealed class TerrainPresence(Collider3D collider, World world) : Presence
{
    // Bodies rest a little way inside the ground, where they would trip over every edge between two triangles. So only
    // an edge that is further in than this counts.
    private const float Skin = 0.03f;
    private const float EdgeSlack = 0.75f * Skin;

    // A gap this small counts as a touch.
    private const float Nearness = 0.01f;

    // Two directions this much alike are the same for our purpose.
    private const float Parallel = 0.99f;

    private readonly RigidBody anchor = CreateAnchor(world, collider);
    private (Matrix4x4 Place, int Form) followed;
    private (ulong First, int Count) triangleIds;

    public override bool Follow()
    {
        var (before, now) = (followed, followed = (collider.Transform.LocalToWorld, collider.Form));
        if (before == now) return false;

        DropLostFootings();
        return before.Place != now.Place;
    }

    public override void Leave() => RemoveAnchor(anchor);

    /// <summary>Tells the solver where one shape of a body touches the triangles, or will within this step.</summary>
    public void Touch(ColliderShape shape, Vector3 travel)
    {
        var reach = shape.Collider.Bounds.Grow(Skin + travel.Length());
        if (!reach.Intersects(collider.Bounds) || !collider.CanMeet(shape.Collider)) return;
        if (collider.PartCount > triangleIds.Count) triangleIds = (World.RequestId(collider.PartCount).min, collider.PartCount);

        // Slowing a body down ahead of its landing would rob it of its bounce, so that is kept for when it might pass through.
        var isBouncy = shape.Collider.SurfaceInUse.BouncinessWith(collider.SurfaceInUse) > 0;
        if (isBouncy && !shape.RigidBody.EnableCcd) travel = default;

        var solid = shape.Collider.Whole;
        var visitor = new Visitor(shape, solid, solid.Center, travel);
        for (var i = 0; i < collider.PartCount; i++)
        {
            if (reach.Intersects(collider.Part(i).Bounds)) Touch(visitor, i);
        }
    }

    private void Touch(in Visitor visitor, int index)
    {
        var triangle = new Triangle(collider.Part(index));
        var normal = triangle.NormalTowards(visitor.Center);
        var height = Vector3.Dot(visitor.Solid.Furthest(-normal) - triangle.A, normal);
        var lookAhead = Nearness + Math.Max(0, -Vector3.Dot(visitor.Travel, normal));
        if (normal == default || height > lookAhead) return;

        if (height < -Skin)
        {
            if (visitor.Solid.Penetrate(collider.Part(index)) is not { Depth: > Skin } stuck) return;
            Register(visitor.Shape, index, stuck.Point, stuck.Direction, EdgeSlack - stuck.Depth);
            if (Vector3.Dot(stuck.Direction, normal) < Parallel) return;
        }

        foreach (var corner in visitor.Solid.Points.AsSpan())
        {
            var above = Vector3.Dot(corner - triangle.A, normal);
            if (above - visitor.Solid.Radius > lookAhead) continue;

            // Probing a little way inside the body keeps its sunken corners from catching on walls below the ground.
            var isOver = triangle.Covers(corner) && triangle.Covers(corner.MovedTowards(visitor.Center, 2 * Skin));
            if (isOver) Register(visitor.Shape, index, corner - normal * above, normal, above - visitor.Solid.Radius);
        }
    }

    private void Register(ColliderShape shape, int index, Vector3 point, Vector3 normal, float gap) => world.RegisterContact(
        triangleIds.First + (ulong)index, shape.ShapeId, anchor, shape.RigidBody, point, point + normal * gap, normal);

    private void DropLostFootings()
    {
        using var lost = Scratch<Arbiter>.Borrow();
        foreach (var arbiter in anchor.Contacts)
        {
            if (!StillHolds(arbiter)) lost.List.Add(arbiter);
        }

        foreach (var arbiter in lost.List)
        {
            arbiter.Body2.SetActivationState(true);
            world.Remove(arbiter);
        }
    }

    private bool StillHolds(Arbiter arbiter)
    {
        var index = arbiter.Handle.Data.Key.Key1 - triangleIds.First;
        if (index >= (ulong)collider.PartCount) return false;

        var triangle = new Triangle(collider.Part((int)index));
        using var points = Scratch<Vector3>.Borrow();
        arbiter.ReadPoints(points.List);
        foreach (var point in points.List)
        {
            if (!triangle.Covers(point) || Vector3.Dot(point - triangle.A, triangle.NormalTowards(point)) > Skin) return false;
        }

        return true;
    }

    /// <summary>A body's shape in the world, and how far it is about to move.</summary>
    private readonly record struct Visitor(ColliderShape Shape, Solid Solid, Vector3 Center, Vector3 Travel);
}
