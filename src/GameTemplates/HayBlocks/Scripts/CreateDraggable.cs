namespace _HayBlocksGame.Scripts;

/// <summary>An item of the palette. A press makes a new piece under the pointer, which moves from cell to cell.</summary>
public class CreateDraggable : Component, IPressHandler, IDragHandler
{
    public ObjectTemplate? blockTemplate;
    public Image? imageComponent;

    /// <summary>The shake of a piece that is refused.</summary>
    public float duration = 0.5f, strength = 0.5f, randomness = 10;
    public int vibrato = 1;

    private int _counter;

    /// <summary>The piece that the present press has made.</summary>
    public SceneObject? InstantiatedObject { get; private set; }

    private static HayStackGridHandler Grid => HayStackGridHandler.Instance!;

    public void SetObjectToCreate(ObjectTemplate obj) => blockTemplate = obj;

    public void SetImage(Sprite sprite) => imageComponent?.Sprite = sprite;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (blockTemplate is null) return;
        InstantiatedObject = blockTemplate.Instantiate(position: Camera.Main.ScreenToWorld(pointer.Position).WithZ(0));
        InstantiatedObject.Name += $"_{_counter++}";
        Grid.SetBlocksParent(InstantiatedObject);
        Grid.onPointerDownEvent?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (InstantiatedObject is null) return;
        InstantiatedObject.Transform.Position2D = WhileDragged(Camera.Main.ScreenToWorld(pointer.Position));
        Grid.onDragEvent?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (InstantiatedObject?.Find<BlockMovementController>() is { } piece) CheckAndDrop(piece);
        InstantiatedObject = null;
        Grid.onPointerUpEvent?.Invoke();
    }

    /// <summary>Where the piece is shown for a place of the pointer.</summary>
    protected virtual Vector2 WhileDragged(Vector2 place) => Vector2.Round(place);

    /// <summary>Where a piece that is let go at a place starts to fall.</summary>
    protected virtual Vector2 WhenLetGo(Vector2 place) => place;

    private void CheckAndDrop(BlockMovementController piece)
    {
        piece.Transform.Position2D = WhenLetGo(piece.Transform.Position2D);
        piece.UpdateSortingLayer();
        if (piece.IsValidDropPosition())
        {
            piece.DropInToTheGrid();
            Grid.AddToGeneratedList(piece);
            return;
        }

        // It must not be caught and put into the field in the moments that it has left.
        foreach (var collider in piece.Object.FindAllBelow<Collider2D>()) collider.Enabled = false;
        piece.Transform.ShakePosition(strength, duration, vibrato, randomness).Then(piece.Object.Destroy);
        Grid.onInCorrectPlacementEvent?.Invoke();
    }
}
