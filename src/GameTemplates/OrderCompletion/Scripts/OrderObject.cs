namespace QuorvinBase.GameTemplates.OrderCompletion.Scripts;

/// <summary>Something on a shelf that a customer may order.</summary>
public sealed class OrderObject : Component
{
    private const float TurnSeconds = 0.5f;

    public Sprite? _orderIcon;
    public required Draggable ObjectDraggable;
    public Vector3 ObjectAngleOnAccept;
    public bool OverrideObjectScale;
    public Vector3 ObjectScale;

    /// <summary>What stands for it in an order: its own sprite, unless it has an icon.</summary>
    public Sprite? OrderIcon => _orderIcon ?? Object.FindBelow<SpriteRenderer>()?.Sprite;

    /// <summary>Lays it down for good.</summary>
    public void AcceptObject()
    {
        Transform.TweenLocalRotation(Rotations.Euler(ObjectAngleOnAccept), TurnSeconds);
        ObjectDraggable.isDraggable = false;
    }
}
