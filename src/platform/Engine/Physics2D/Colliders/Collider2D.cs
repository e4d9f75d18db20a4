using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

/// <summary>
/// A shape by which the pointer, queries and bodies meet an object. It is given in the object's own units and follows its
/// transform at once. Under a <see cref="Body2D"/> it is part of that body; otherwise it stands firm.
/// </summary>
public abstract class Collider2D : Component
{
    private readonly List<Vector2> outline = [];
    private Matrix3x2? outlinedFor;
    private float radius;
    private Rect extent;

    /// <summary>Shifts the shape away from the object's origin.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// A trigger blocks nothing; it tells every <see cref="IOverlapHandler2D"/> concerned what passes through it.
    /// </summary>
    public bool IsTrigger { get; set; }

    /// <summary>How it grips and bounces; without one, as its body does.</summary>
    public Surface? Surface { get; set; }

    /// <summary>The body that it is part of: the nearest on its object or above.</summary>
    public Body2D? Body => Object.FindAbove<Body2D>();

    /// <summary>The flat box around the shape in the world, also while the collider is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return new Bounds(extent.Min.WithZ(Transform.Position.Z), extent.Max.WithZ(Transform.Position.Z));
        }
    }

    /// <summary>Given out when it is first enabled; it puts any two colliders in an order.</summary>
    internal int Serial { get; set; }

    internal Figure Figure
    {
        get
        {
            Refresh();
            return new Figure(CollectionsMarshal.AsSpan(outline), radius, IsClosed);
        }
    }

    private protected virtual bool IsClosed => false;

    /// <summary>Whether a world point lies in the shape.</summary>
    public bool Contains(Vector2 point) => Overlaps(new Figure([point]), Rect.Around(point, default));

    /// <summary>Whether the two shapes share a point, be they switched on or not.</summary>
    public bool Overlaps(Collider2D other) => Overlaps(other.Figure, other.extent);

    /// <summary>The first other collider that this one overlaps; none while it is switched off.</summary>
    public Collider2D? FirstOverlap(ContactFilter filter = default) =>
        IsRunning ? Physics2D.Search(Figure, filter, except: this) : null;

    /// <summary>Fills a list with the other colliders that this one overlaps; none while it is switched off.</summary>
    public void FindOverlaps(List<Collider2D> found, ContactFilter filter = default) =>
        Physics2D.Search(IsRunning ? Figure : default, filter, found, except: this);

    /// <summary>Whether it was in solid contact with a collider of some layers in the last physics step.</summary>
    public bool IsTouching(LayerMask layers) => Physics2D.Simulation.IsTouching(this, layers);

    internal bool Overlaps(Figure figure, Rect figureExtent)
    {
        var own = Figure;
        return new Bounds(extent).Intersects(new Bounds(figureExtent)) && own.Overlaps(figure);
    }

    protected override void OnEnable() => Physics2D.Add(this);

    protected override void OnDisable() => Physics2D.Remove(this);

    /// <summary>Adds the shape's points in the world to a list, and returns the radius that thickens them.</summary>
    private protected abstract float Outline(List<Vector2> points, Matrix3x2 toWorld);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        outlinedFor = null;
    }

    private protected static Vector2 ScaleOf(Matrix3x2 toWorld) => new(toWorld.X.Length(), toWorld.Y.Length());

    private void Refresh()
    {
        ref readonly var place = ref Transform.LocalToWorld;
        var toWorld = new Matrix3x2(place.M11, place.M12, place.M21, place.M22, place.M41, place.M42);
        toWorld.Translation = Vector2.Transform(Offset, toWorld);
        if (toWorld == outlinedFor) return;

        outlinedFor = toWorld;
        outline.Clear();
        radius = Outline(outline, toWorld);
        extent = outline.Count == 0
            ? Rect.Around(toWorld.Translation, default)
            : new Figure(CollectionsMarshal.AsSpan(outline), radius).Measure();
    }
}
