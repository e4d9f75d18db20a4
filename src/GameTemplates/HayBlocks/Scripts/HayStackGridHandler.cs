using SketchQuest.Utils;

namespace _HayBlocksGame.Scripts;

/// <summary>
/// The field of the hay game: a grid of cells one unit across around the world's origin, and the pieces that stand in it.
/// </summary>
public sealed partial class HayStackGridHandler : SingletonComponent<HayStackGridHandler>
{
    /// <summary>The columns at the right of the view that are left to the palette before any offset.</summary>
    public const int PaletteColumns = 2;

    /// <summary>Positive offsets widen the field to the left, upwards and downwards, and narrow it on the right.</summary>
    public int leftOffset, rightOffset, topOffset, bottomOffset;
    public required Button deleteButton;

    /// <summary>The outermost cells, in world units.</summary>
    public int leftBound, rightBound, topBound, bottomBound;
    public required Transform blocksGroup;

    public Action? onPointerDownEvent;
    public Action? onPointerUpEvent;
    public Action? onDropEvent;
    public Action? onInCorrectPlacementEvent;
    public Action? onDragEvent;
    public Action? onClearedEvent;

    private Box?[,] _gridElements = new Box?[0, 0];
    private List<BlockMovementController> _generatedBlocks = [];

    /// <summary>Whether no piece is falling.</summary>
    public bool IsSettled => !_generatedBlocks.Exists(static block => block is { IsMovable: true, IsRunning: true });

    public void InitializeGrid()
    {
        SetScreenBoundaries();
        EmptyTheGrid();
        _generatedBlocks = [];
    }

    public int OffsetXIndex(int x) => x + Math.Abs(leftBound);

    public int OffsetYIndex(int y) => y + Math.Abs(bottomBound);

    public bool IsThePositionInGrid(float x, float y) => x >= leftBound && x <= rightBound && y >= bottomBound && y <= topBound;

    public bool IsMyPositionInArrayBounds(int x, int y) =>
        x >= 0 && x < _gridElements.GetLength(0) && y >= 0 && y < _gridElements.GetLength(1);

    public bool HasTheGridElement(int row, int col)
    {
        if (row < 0 || col < 0) return false;
        AppLog.Info($"Row : {row}, Col : {col}");
        return GetTheGridElement(row, col) is not null;
    }

    /// <summary>The box in a cell; null for an empty one and for one outside the grid.</summary>
    public Box? GetTheGridElement(int row, int col) => IsMyPositionInArrayBounds(row, col) ? _gridElements[row, col] : null;

    public void SetTheGridElement(int newRow, int newCol, Box? box)
    {
        if (IsMyPositionInArrayBounds(newRow, newCol)) _gridElements[newRow, newCol] = box;
    }

    public void AddToGeneratedList(BlockMovementController block) => _generatedBlocks.Add(block);

    public void SetBlocksParent(SceneObject obj) => obj.Transform.SetParent(blocksGroup);

    /// <summary>Empties the field and hides every piece that was made.</summary>
    public void RemoveAllBlocksFromGrid()
    {
        EmptyTheGrid();
        SetUpStackBlocks();
        foreach (var block in _generatedBlocks) block.Object.SetActive(false);
        onClearedEvent?.Invoke();
    }

    /// <summary>Writes every cell to the log.</summary>
    public void ShowGridElements()
    {
        for (var x = 0; x < _gridElements.GetLength(0); x++)
        {
            for (var y = 0; y < _gridElements.GetLength(1); y++)
            {
                AppLog.Info(_gridElements[x, y] is { } box ? $"{box.Object.Name} => {x} ,{y}" : $"{x} ,{y} => null");
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeGrid();
        deleteButton.ForgetListeners();
        deleteButton.Clicked += RemoveAllBlocksFromGrid;
    }

    private void SetScreenBoundaries()
    {
        var view = Camera.Main.View;
        leftBound = (int)view.X - leftOffset;
        rightBound = (int)view.Right - PaletteColumns - rightOffset;
        bottomBound = (int)view.Y - bottomOffset;
        topBound = (int)view.Top + topOffset;
    }

    private void EmptyTheGrid() => _gridElements = new Box?[OffsetXIndex(rightBound) + 1, OffsetYIndex(topBound) + 1];
}
