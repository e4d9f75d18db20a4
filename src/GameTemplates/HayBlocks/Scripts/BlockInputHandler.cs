namespace _HayBlocksGame.Scripts;

/// <summary>Lets the child move a resting piece, and all that is on it, from cell to cell.</summary>
public class BlockInputHandler : Component, IPressHandler, IDragHandler
{
    private Vector2 _offset;
    private BlockMovementController _blockMovement = null!;

    public bool IsDragging { get; private set; }

    protected static HayStackGridHandler Grid => HayStackGridHandler.Instance!;

    public void OnPointerDown(PointerEvent pointer)
    {
        // A falling piece would come to rest on cells that the lifted stack only seems to fill.
        if (!Grid.IsSettled) return;

        IsDragging = true;
        _offset = Transform.Position2D - Camera.Main.ScreenToWorld(pointer.Position);
        Grid.SetUpStackBlocks();
        _blockMovement.UpdateStackPositions();
        Grid.onPointerDownEvent?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging) return;
        if (pointer.Position != Vector2.Zero) MoveTo(Camera.Main.ScreenToWorld(pointer.Position) + _offset);
        _blockMovement.onBlockDragged?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsDragging) return;
        IsDragging = false;
        LetGo();
        Grid.onPointerUpEvent?.Invoke();
        _blockMovement.onBlockTapped?.Invoke();
    }

    protected override void OnCreate() => _blockMovement = Object.Get<BlockMovementController>();

    protected virtual void MoveTo(Vector2 place) => Transform.Position = Vector2.Round(place).WithZ(0);

    /// <summary>Drops the stack where it fits, and puts it back where it does not.</summary>
    protected virtual void LetGo()
    {
        if (Grid.IsTheDropIsValid())
        {
            Grid.RemoveAllTracks();
            _blockMovement.UpdateStack();
            return;
        }

        Grid.RevertTheStackMovement();
        _blockMovement.PlayDust();
        Grid.onInCorrectPlacementEvent?.Invoke();
    }
}
