namespace SketchQuest.GameUtils;

/// <summary>
/// Forceps that draw what they carry above everything else, and hold it edge to edge however its shape is offset.
/// </summary>
public sealed class ForcepsHoverAction : Forceps
{
    private SpriteRendererGroup? _spriteRendererGroup;
    private SortingLayer _prevSortingLayer;

    public override void OnPointerUp(Draggable draggable, Container? container)
    {
        _spriteRendererGroup?.SetSortingLayer(_prevSortingLayer);
        _spriteRendererGroup = null;
        base.OnPointerUp(draggable, container);
    }

    protected override void PickUp(Container item)
    {
        base.PickUp(item);
        _spriteRendererGroup = SpriteRendererGroup.Of(item.Object);
        _prevSortingLayer = _spriteRendererGroup.SortingLayer;
        _spriteRendererGroup.SetSortingLayer(SortingLayers.Selection);
    }

    protected override Vector2 Anchor(Entity item, Vector2 side) =>
        base.Anchor(item, side) + Vector2.Abs(side) * (OffCentre(Tool) - OffCentre(item));

    private static Vector2 OffCentre(Entity entity) => entity.GetTouchCollider().Bounds.Center.XY - entity.Transform.Position2D;
}
