using Jitter2.Collision;
using Jitter2.LinearMath;

namespace SketchQuest.Engine;

/// <summary>
/// The one form that every convex 3D shape takes: the hull of some points, thickened by a radius. One point is a ball, two
/// are a capsule, three a triangle and eight a box.
/// </summary>
internal readonly record struct Solid(ArraySegment<Vector3> Points, float Radius = 0) : ISupportMappable
{
    /// <summary>A point inside: the mean of the points.</summary>
    public Vector3 Center
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var point in Points.AsSpan()) sum += point;
            return sum / Points.Count;
        }
    }

    public Bounds Bounds => Bounds.Of(Points).Grow(Radius);

    /// <summary>The point of the solid that lies furthest in a direction.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        var (furthest, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in Points.AsSpan())
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach) (furthest, reach) = (point, along);
        }

        return Radius == 0 || direction == default ? furthest : furthest + Vector3.Normalize(direction) * Radius;
    }

    /// <summary>Whether two solids share a point.</summary>
    public bool Overlaps(Solid other) => !IsApart(other, out _, out _, out var gap) || gap <= Radius + other.Radius;

    /// <summary>The shortest way out of another solid, with a negative depth while they are apart.</summary>
    public Penetration? Penetrate(Solid other)
    {
        if (IsApart(other, out var point, out var towards, out var gap))
        {
            return new Penetration(-towards, Radius + other.Radius - gap, point - towards * other.Radius);
        }

        return NarrowPhase.MprEpa(this, other, JQuaternion.Identity, JVector.Zero, out _, out var on, out var into, out var depth)
            ? new Penetration(-(Vector3)into, depth, on)
            : null;
    }

    /// <summary>Where a ray enters the solid; one that starts inside never does.</summary>
    public RayMeeting? Cast(Ray ray) =>
        NarrowPhase.RayCast(this, ray.Origin, ray.Direction, out var distance, out var normal) && distance > 0
            ? new RayMeeting(distance, normal)
            : null;

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = Center;

    // Measured between the bare hulls, since the search ends exactly on corners but only creeps up on a curve.
    private bool IsApart(Solid other, out Vector3 pointOnOther, out Vector3 towardsOther, out float gap)
    {
        var (own, others) = (new Solid(Points), new Solid(other.Points));
        var isApart = NarrowPhase.Distance(
            own, others, JQuaternion.Identity, JVector.Zero, out _, out var on, out var to, out gap);
        (pointOnOther, towardsOther) = (on, to);
        return isApart;
    }
}
