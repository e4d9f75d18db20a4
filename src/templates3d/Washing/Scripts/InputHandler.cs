using QuorvinCore3d;

namespace WashingGame;

/// <summary>Spins what is being washed under a swipe.</summary>
public sealed class InputHandler : SwipeTurner
{
    /// <summary>Off while a tool is held.</summary>
    public bool RotateObject { get; set; } = true;

    protected override bool MayTurn => RotateObject;
}
