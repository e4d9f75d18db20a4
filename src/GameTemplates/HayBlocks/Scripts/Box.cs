/// <summary>One square of a hay block. It remembers the cell that it was last written to, also once that is cleared.</summary>
public sealed class Box : Component
{
    private const int NoCell = -1;

    /// <summary>The grid's first index, along x.</summary>
    public int myRow = NoCell;

    /// <summary>The grid's second index, along y.</summary>
    public int myCol = NoCell;

    public void SetIndexes(int row, int column)
    {
        (myRow, myCol) = (row, column);
        AppLog.Info($"My Row {row} my Col {column}");
    }

    public void ResetIndexes() => myRow = myCol = NoCell;

    public int GetRow() => myRow;

    public int GetCol() => myCol;
}
