/*
 * Stores what JumpCharacter checks and aims at, as filled in by the template and the manager; it
 * counts as occupied from a character's landing until that character's next jump starts.
 */
namespace QuorvinBase.GameTemplates.JumpOnPlatforms.Scripts;

/// <summary>A platform that stays where it is, with room for one.</summary>
public sealed class StandardJumpPlatform : Component, IJumpPlatform
{
    public bool IsOccupied { get; set; }

    public (int Row, int Column) RowColumnValues { get; set; }

    public int ValidJumpRange { get; set; }

    public Vector3 PlatformOffset { get; set; }

    public Vector3 Position { get; set; }

    public void OnPlatformReached(JumpCharacter jumpCharacter) => IsOccupied = true;

    public void OnPlatformLeave(JumpCharacter jumpCharacter) => IsOccupied = false;
}
