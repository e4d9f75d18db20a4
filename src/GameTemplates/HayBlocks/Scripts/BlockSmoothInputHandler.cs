namespace _HayBlocksGame.Scripts;

/// <summary>Lets a piece glide with the pointer, and snaps its stack to the cells when it is let go.</summary>
public sealed class BlockSmoothInputHandler : BlockInputHandler
{
    protected override void MoveTo(Vector2 place) => Transform.Position = place.WithZ(0);

    protected override void LetGo()
    {
        Grid.SnapAllTheBlocks();
        base.LetGo();
    }
}
