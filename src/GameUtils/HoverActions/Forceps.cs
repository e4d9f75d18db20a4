namespace SketchQuest.GameUtils;

/// <summary>
/// Picks up the first container with the pick tag that it is moved onto, and drops that into a container with the drop
/// tag. Let go anywhere else, it puts it back.
/// </summary>
public class Forceps : HoverAction
{
    private const int AnchorsInARow = 3;

    public string pickContainerTag = "";
    public string dropContainerTag = "";
    public AnchorDirection anchorDirection;

    /// <summary>Shifts what is carried from its anchor.</summary>
    public Vector3 followOffset;

    /// <summary>Where in its destination it is put down.</summary>
    public Vector3 dropOffset;

    private Transform? _holdingObjectTransform;
    private Transform? _holdingObjectParentTransform;
    private Vector3 _holdingObjectInitialPosition;

    public override void OnPointerDown(Draggable draggable) => draggable.tagToCompare = pickContainerTag;

    public override void OnDrag(Draggable draggable, Container container)
    {
        if (!_holdingObjectTransform.Exists()) PickUp(container);
    }

    public override void OnPointerUp(Draggable draggable, Container? container)
    {
        if (_holdingObjectTransform is not { IsAlive: true } held) return;

        held.SetParent(container?.Transform ?? _holdingObjectParentTransform);
        var settling = container is null
            ? held.TweenPosition(_holdingObjectInitialPosition, ReturnSeconds)
            : held.TweenLocalPosition(dropOffset, ReturnSeconds);
        settling.Eased(Ease.InOutSine).Then(() => (_holdingObjectTransform, draggable.tagToCompare) = (null, pickContainerTag));

        if (container is null) draggable.tagToCompare = pickContainerTag;
        else ReturnTool();
    }

    protected virtual void PickUp(Container item)
    {
        if (!Enum.IsDefined(anchorDirection)) throw new ArgumentOutOfRangeException(nameof(anchorDirection));
        var (row, column) = Math.DivRem((int)anchorDirection, AnchorsInARow);

        Tool.tagToCompare = dropContainerTag;
        var held = _holdingObjectTransform = item.Transform;
        (_holdingObjectParentTransform, _holdingObjectInitialPosition) = (held.Parent, held.Position);
        held.SetParent(Transform);
        held.LocalPosition = Anchor(item, side: new Vector2(column - 1, 1 - row)).WithZ(0) + followOffset;
    }

    /// <summary>
    /// Where an item sits beside the tool, if both are centred on their shapes. A side is -1, 0 or 1 on each axis.
    /// </summary>
    protected virtual Vector2 Anchor(Entity item, Vector2 side) =>
        side * (Tool.GetTouchCollider().Bounds.Extents + item.GetTouchCollider().Bounds.Extents).XY;
}
