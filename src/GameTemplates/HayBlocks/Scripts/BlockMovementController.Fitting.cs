namespace _HayBlocksGame.Scripts;

// Whether a piece fits where it is.
public partial class BlockMovementController
{
    /// <summary>Whether a new piece may be let go here: inside the field, and on no other.</summary>
    public bool IsValidDropPosition() =>
        IsMyBoxInGrid() && !boxes.Select(box => CellAt(RowAbove(PlaceOf(box)))).Any(cell => IsStacked(cell.X, cell.Y));

    /// <summary>Whether a moved piece may be let go here. The cells of the moving stack count as free.</summary>
    public bool IsMyNewPositionIsValidPosition() => IsMyBoxInGrid() && boxes.All(box =>
        BoxAt(MovedPlaceOf(box)) is not { } other || HasTheBox(other) || Grid.IsTheBoxPresentInTheStack(other));

    /// <summary>Whether a falling piece is still in free air.</summary>
    protected virtual bool CheckValid()
    {
        foreach (var box in boxes)
        {
            var place = PlaceOf(box);
            if (place.X < Grid.leftBound || place.X > Grid.rightBound || place.Y < Grid.bottomBound) return false;
        }

        return !IsOnAnotherPiece();
    }

    protected virtual bool IsMyBoxInGrid() =>
        boxes.Select(box => RowAbove(PlaceOf(box))).All(place => Grid.IsThePositionInGrid(place.X, place.Y));

    /// <summary>The point whose cell a box of a moved piece would take.</summary>
    protected virtual Vector2 MovedPlaceOf(Box box) => PlaceOf(box);

    private static Vector2 RowAbove(Vector2 place) => new(MathF.Floor(place.X), MathF.Ceiling(place.Y));

    private static Int2 CellAt(Vector2 place) =>
        new(Grid.OffsetXIndex((int)MathF.Floor(place.X)), Grid.OffsetYIndex((int)MathF.Floor(place.Y)));

    private static Box? BoxAt(Vector2 place)
    {
        var cell = CellAt(place);
        return Grid.GetTheGridElement(cell.X, cell.Y);
    }

    private static bool IsStacked(int row, int col) => Grid.HasTheGridElement(row, col);

    // The piece's scale is left out, so that a squash moves no box into another cell.
    private Vector2 PlaceOf(Box box) => Transform.Position2D + box.Transform.LocalPosition2D;

    private bool IsOnAnotherPiece()
    {
        foreach (var box in boxes)
        {
            if (BoxAt(PlaceOf(box)) is not null) return true;
        }

        return false;
    }
}
