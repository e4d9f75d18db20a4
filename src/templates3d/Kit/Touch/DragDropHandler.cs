namespace QuorvinCore3d;

/// <summary>
/// Lets its object be dragged over a touch surface and judges the release, or makes the object a target for others. The
/// object needs a collider, and the camera a <see cref="PointerRay3D"/>. Putting a wrong drop back is up to the listeners.
/// </summary>
public sealed class DragDropHandler : Component, IPressHandler, IDragHandler
{
    /// <summary>The child whose collider decides what a drop touches. It is made unless the scene brings one.</summary>
    public const string InteractionColliderName = "Interaction Collider";

    public const string InteractionLayerName = "Interaction Layer";

    /// <summary>The one handler on which a drop is correct.</summary>
    public DragDropHandler? DropTarget;

    /// <summary>A target is never dragged itself. Once created, change this with <see cref="SetIsDropTarget"/>.</summary>
    public bool IsDropTarget;

    /// <summary>The layers of the surface over which the object is dragged.</summary>
    public LayerMask TouchInputLayer;

    /// <summary>From the point of the surface under the pointer to the dragged object.</summary>
    public Vector3 TouchOffset;

    private Collider3D? _selfCollider;
    private SceneObject _interactionObject = null!;
    private CollisionDetection _collisionDetection = null!;
    private Collider3D? _interactionCollider;
    private Camera? _mainCamera;

    public event Action? PointerDownEvent;
    public event Action? DragEvent;

    /// <summary>Raised on the dropped object and then on its target.</summary>
    public event Action? CorrectEvent;

    public event Action? IncorrectEvent;

    public bool IsDraggable { get; set; }

    /// <summary>Which way the surface faced at the last drag.</summary>
    public Vector3 NormalVector { get; private set; }

    private bool TakesInput => IsDraggable && !IsDropTarget && _interactionCollider is not null;

    public Collider3D? GetInteractionCollider() => _interactionCollider;

    /// <summary>Turns the object into a target or back. A target has a body, so that solid colliders are noticed.</summary>
    public void SetIsDropTarget(bool isDropTarget)
    {
        IsDropTarget = isDropTarget;
        var body = _interactionObject.Find<Body3D>();
        if (isDropTarget)
        {
            body ??= _interactionObject.Add<Body3D>();
            (body.Kind, body.UsesGravity) = (BodyKind.Kinematic, false);
        }
        else
        {
            body?.Remove();
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (TakesInput) PointerDownEvent?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!TakesInput) return;
        var ray = (_mainCamera ??= Camera.Main).ScreenToRay(pointer.Position);
        if (Physics3D.CastRay(ray, filter: TouchInputLayer) is not { } hit) return;

        Transform.Position = hit.Point + TouchOffset;
        NormalVector = hit.Normal;
        DragEvent?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!TakesInput) return;
        if (DropTarget is { } target && _collisionDetection.DetectCollision(target.GetInteractionCollider()))
        {
            CorrectEvent?.Invoke();
            target.CorrectEvent?.Invoke();
        }
        else
        {
            IncorrectEvent?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        _selfCollider = Object.Find<Collider3D>();
        if (Object.FindChild(InteractionColliderName) is { } brought)
        {
            (_interactionObject, _collisionDetection) = (brought, brought.Get<CollisionDetection>());
            _interactionCollider = brought.Find<Collider3D>();
        }
        else
        {
            // Made before the copy, so that a handler without a collider of its own still has a contact list when it throws.
            _interactionObject = Object.AddChild(InteractionColliderName).OnLayer(Layer.Named(InteractionLayerName));
            _collisionDetection = _interactionObject.Add<CollisionDetection>();
            _interactionCollider = _interactionObject.Add(CopyOf(_selfCollider));
        }

        if (IsDropTarget) SetIsDropTarget(true);
        _mainCamera = Camera.MainOrNull;
    }

    private static Collider3D CopyOf(Collider3D? own)
    {
        var copy = SameShapeAs(own);
        (copy.Offset, copy.IsTrigger) = (own!.Offset, own.IsTrigger);
        return copy;
    }

    private static Collider3D SameShapeAs(Collider3D? collider) => collider switch
    {
        BoxCollider3D box => new BoxCollider3D { Size = box.Size },
        SphereCollider3D sphere => new SphereCollider3D { Radius = sphere.Radius },
        CapsuleCollider3D rod => new CapsuleCollider3D { Radius = rod.Radius, Height = rod.Height, Axis = rod.Axis },
        MeshCollider3D mesh => new MeshCollider3D { Mesh = mesh.Mesh, IsConvex = mesh.IsConvex },
        _ => throw new ArgumentOutOfRangeException(nameof(collider), "An object to drag or to drop on needs a collider."),
    };
}
