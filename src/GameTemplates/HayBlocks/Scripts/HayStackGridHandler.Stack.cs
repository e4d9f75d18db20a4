namespace _HayBlocksGame.Scripts;

// The stack that the child is moving. Its pieces keep their cells until a release is accepted.
public sealed partial class HayStackGridHandler
{
    /// <summary>The topmost pieces first, and the picked one last.</summary>
    public List<BlockMovementController> stackBlocks = [];

    /// <summary>The nearest whole number; an exact half goes down.</summary>
    public static float NearestColumn(float x) => MathF.Ceiling(x - 0.5f);

    public void SetUpStackBlocks() => stackBlocks = [];

    public void AddTheBlockToStack(BlockMovementController block)
    {
        if (!stackBlocks.Contains(block)) stackBlocks.Add(block);
    }

    public bool IsTheBoxPresentInTheStack(Box box) => stackBlocks.Exists(block => block.HasTheBox(box));

    public bool IsTheDropIsValid() => stackBlocks.TrueForAll(static block => block.IsMyNewPositionIsValidPosition());

    /// <summary>Frees the cells that the stack stood in.</summary>
    public void RemoveAllTracks()
    {
        foreach (var box in stackBlocks.SelectMany(static block => block.boxes)) RemoveTheTracks(box.GetRow(), box.GetCol());
    }

    public void RevertTheStackMovement() => stackBlocks.ForEach(static block => block.GoBackToInitialPosition());

    /// <summary>Drops the pieces from the bottom up, so that each finds the one below it already landed.</summary>
    public void SetStackFall()
    {
        foreach (var block in Enumerable.Reverse(stackBlocks))
        {
            block.toMoveRelatively = false;
            block.DropInToTheGrid();
        }
    }

    /// <summary>Puts every piece of the stack into the nearest column and onto the row below it.</summary>
    public void SnapAllTheBlocks()
    {
        foreach (var block in stackBlocks)
        {
            var place = block.Transform.Position2D;
            block.Transform.Position2D = new(NearestColumn(place.X), MathF.Floor(place.Y));
        }
    }

    private void RemoveTheTracks(int row, int col) => SetTheGridElement(row, col, null);
}
