namespace SketchQuest.GameUtils;

/// <summary>
/// Something the child can touch or bring other things to. Its own collider, a box, circle or polygon, takes the pointer;
/// a copy of that on a child answers every question of what lies over what.
/// </summary>
public class Entity : Component
{
    public const string InteractionColliderName = "Interaction Collider";
    public const string InteractionLayerName = "Interaction Layer";

    /// <summary>Entities act on each other only when theirs are exactly equal.</summary>
    public string tagToCompare = "";

    private Collider2D? _touchCollider2D;
    private Collider2D? _interactionCollider2D;

    public Transform thisTransform => Transform;

    /// <summary>Lets a query find interaction colliders and nothing else. The entity is on the parent of each.</summary>
    public ContactFilter ContactFilter2D { get; private set; }

    /// <summary>Switches both colliders, so that the entity can be touched and found, or neither.</summary>
    public virtual void SetColliderActive(bool value) => GetTouchCollider().Enabled = GetInteractionCollider().Enabled = value;

    public void SetTagToCompare(string tagName) => tagToCompare = tagName;

    public void SelfDestroy() => Object.Destroy();

    public Collider2D GetTouchCollider() => _touchCollider2D ??= Object.Get<Collider2D>();

    /// <summary>Made now if it is asked for before the entity has been created.</summary>
    public Collider2D GetInteractionCollider() => _interactionCollider2D ?? AddInteractionCollider();

    /// <summary>Copies the touch collider to a new child, unless the entity came with an active one of that name.</summary>
    public Collider2D AddInteractionCollider() => _interactionCollider2D =
        Object.FindAllBelow<Collider2D>().Find(IsOwnInteractionCollider) ?? CopyTouchCollider();

    /// <summary>Whether the bounds of the two interaction colliders meet, both being there and switched on.</summary>
    public bool IsOver(Entity? other) =>
        other.Exists() && GetInteractionCollider() is { IsRunning: true } own
        && other.GetInteractionCollider() is { IsRunning: true } theirs && own.IsOverlapping(theirs);

    /// <summary>Fills a list with the containers whose shapes this entity overlaps.</summary>
    public void FindContainers(List<Container> found)
    {
        using var colliders = Scratch<Collider2D>.Borrow();
        GetInteractionCollider().FindOverlaps(colliders.List, ContactFilter2D);
        found.Clear();
        foreach (var collider in colliders.List)
        {
            if (collider.Object.Parent?.Find<Container>() is { } container) found.Add(container);
        }
    }

    /// <summary>Overrides call this first.</summary>
    protected override void OnCreate()
    {
        // The copies are for the kit's queries alone: they neither catch the pointer nor get in the way of bodies.
        var layer = Layer.Named(InteractionLayerName);
        Physics2D.PointerLayers = Physics2D.PointerLayers.Without(layer);
        Physics2D.Layers.Ignore(layer, LayerMask.All);

        ContactFilter2D = layer;
        AddInteractionCollider();
    }

    // An entity may hold others, whose interaction colliders are not its own.
    private bool IsOwnInteractionCollider(Collider2D collider) =>
        collider.Object.Name == InteractionColliderName && collider.Object.FindAbove<Entity>()?.Object == Object;

    private Collider2D CopyTouchCollider()
    {
        Collider2D copy = GetTouchCollider() switch
        {
            BoxCollider2D => new BoxCollider2D(),
            CircleCollider2D => new CircleCollider2D(),
            PolygonCollider2D => new PolygonCollider2D(),
            _ => throw new InvalidOperationException($"{Object} needs a box, circle or polygon collider to be an entity."),
        };
        copy.CopyFrom(GetTouchCollider());
        return Object.AddChild(InteractionColliderName).OnLayer(Layer.Named(InteractionLayerName)).Add(copy);
    }
}
