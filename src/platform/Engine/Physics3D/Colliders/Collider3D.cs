namespace SketchQuest.Engine;

/// <summary>
/// A shape by which the pointer, queries and bodies meet an object. It is given in the object's own units and follows its
/// transform at once. Under a <see cref="Body3D"/> it is part of that body; otherwise it stands firm.
/// </summary>
public abstract class Collider3D : Component
{
    private Vector3[] points = [];
    private float radius;
    private Bounds bounds;
    private (Matrix4x4 Place, int Form) outlinedFor = (default, -1);
    private int reshapings;

    /// <summary>Shifts the shape away from the object's origin.</summary>
    public Vector3 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A trigger blocks nothing; it tells each <see cref="IOverlapHandler3D"/> what passes through it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>How it grips and bounces; without one, as its body does.</summary>
    public Surface? Surface { get; set; }

    /// <summary>The body that it is part of: the nearest on its object or above.</summary>
    public Body3D? Body => Object.FindAbove<Body3D>();

    /// <summary>The box around the shape in the world, also while the collider is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return bounds;
        }
    }

    /// <summary>Given out when it is first enabled; it puts any two colliders in an order.</summary>
    internal int Serial { get; set; }

    /// <summary><see cref="Body"/>, looked up once for the current physics step.</summary>
    internal Body3D? Carrier { get; set; }

    internal bool IsCarriedFreely => Carrier is { Kind: BodyKind.Dynamic, IsRunning: true };

    internal Surface SurfaceInUse => Surface ?? Carrier?.Surface ?? Surface.Default;

    /// <summary>Changes whenever the shape does, wherever it stands.</summary>
    internal virtual int Form => reshapings;

    /// <summary>A concave shape is a heap of triangles; any other is one solid.</summary>
    internal virtual bool IsConcave => false;

    /// <summary>The convex parts of the shape in the world, as of the last reading of its bounds or its whole.</summary>
    internal int PartCount => IsConcave ? points.Length / 3 : Math.Min(points.Length, 1);

    /// <summary>The hull of the whole shape in the world.</summary>
    internal Solid Whole
    {
        get
        {
            Refresh();
            return new Solid(points, radius);
        }
    }

    /// <summary>Where a ray meets this collider, be it switched on or not. From inside a convex shape it never does.</summary>
    public RayHit3D? CastRay(Ray ray, float reach = float.MaxValue) =>
        RayMeeting.With(Bounds, ray)?.Distance <= reach && Meet(ray) is { } meeting && meeting.Distance <= reach
            ? new RayHit3D(this, ray.At(meeting.Distance), meeting.Normal, meeting.Distance)
            : null;

    /// <summary>Whether the two shapes share a point, be they switched on or not.</summary>
    public bool Overlaps(Collider3D other)
    {
        if (!Bounds.Intersects(other.Bounds)) return false;
        for (var i = 0; i < PartCount; i++)
        {
            if (other.Overlaps(Part(i))) return true;
        }

        return false;
    }

    /// <summary>How deeply this shape is stuck in another, be they switched on or not; null when they are apart.</summary>
    public Penetration? Penetrate(Collider3D other) => Penetrate(other, margin: 0);

    /// <summary>Also finds a shape that is no more than a margin away, and gives it a negative depth.</summary>
    internal Penetration? Penetrate(Collider3D other, float margin)
    {
        if (!Bounds.Grow(margin).Intersects(other.Bounds)) return null;
        Penetration? deepest = null;
        for (var i = 0; i < PartCount; i++)
        {
            var reach = Part(i).Bounds.Grow(margin);
            for (var j = 0; j < other.PartCount; j++)
            {
                if (!reach.Intersects(other.Part(j).Bounds)) continue;
                if (Part(i).Penetrate(other.Part(j)) is { } found && found.Depth >= (deepest?.Depth ?? -margin)) deepest = found;
            }
        }

        return deepest;
    }

    internal Solid Part(int index) =>
        IsConcave ? new Solid(new ArraySegment<Vector3>(points, 3 * index, 3)) : new Solid(points, radius);

    /// <summary>Whether touches between the two count: their layers meet and they are not parts of one thing.</summary>
    internal bool CanMeet(Collider3D other) =>
        (Carrier?.Object ?? Object) != (other.Carrier?.Object ?? other.Object)
        && Physics3D.Layers.Meet(Object.Layer, other.Object.Layer);

    /// <summary>Writes the shape's points as a matrix places them, into a new array if the old one does not fit.</summary>
    internal Solid Outline(ref Vector3[] placed, Matrix4x4 place)
    {
        place.Translation = Vector3.Transform(Offset, place);
        var scale = new Vector3(place.X.Length(), place.Y.Length(), place.Z.Length());

        using var own = Scratch<Vector3>.Borrow();
        var thickness = Outline(own.List, scale);
        if (placed.Length != own.List.Count) placed = new Vector3[own.List.Count];
        for (var i = 0; i < placed.Length; i++) placed[i] = Vector3.Transform(own.List[i], place);
        return new Solid(placed, thickness);
    }

    protected override void OnEnable() => Physics3D.Add(this);

    protected override void OnDisable() => Physics3D.Remove(this);

    /// <summary>Adds the shape's points, in its own units, to a list. Returns the world radius that thickens them.</summary>
    private protected abstract float Outline(List<Vector3> own, Vector3 scale);

    private protected virtual RayMeeting? Meet(Ray ray)
    {
        RayMeeting? nearest = null;
        for (var i = 0; i < PartCount; i++)
        {
            var meeting = IsConcave ? new Triangle(Part(i)).Cast(ray) : Part(i).Cast(ray);
            if (meeting?.Distance < (nearest?.Distance ?? float.MaxValue)) nearest = meeting;
        }

        return nearest;
    }

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        reshapings++;
    }

    private bool Overlaps(Solid solid)
    {
        var reach = solid.Bounds;
        if (!reach.Intersects(bounds)) return false;
        for (var i = 0; i < PartCount; i++)
        {
            if (reach.Intersects(Part(i).Bounds) && solid.Overlaps(Part(i))) return true;
        }

        return false;
    }

    private void Refresh()
    {
        if (outlinedFor.Form == Form && outlinedFor.Place == Transform.LocalToWorld) return;
        outlinedFor = (Transform.LocalToWorld, Form);
        var whole = Outline(ref points, Transform.LocalToWorld);
        (radius, bounds) = (whole.Radius, whole.Bounds);
    }
}
