namespace _HayBlocksGame.Scripts;

/// <summary>An item of the palette whose pieces glide with the pointer, and find their column when they are let go.</summary>
public sealed class CreateSmoothDraggable : CreateDraggable
{
    protected override Vector2 WhileDragged(Vector2 place) => place;

    protected override Vector2 WhenLetGo(Vector2 place) => place with { X = HayStackGridHandler.NearestColumn(place.X) };
}
