namespace QuorvinBase.GameTemplates.JumpOnPlatforms.Scripts;

/// <summary>Somewhere for a <see cref="JumpCharacter"/> to land.</summary>
public interface IJumpPlatform
{
    bool IsOccupied { get; set; }

    /// <summary>Row 0 is the top.</summary>
    (int Row, int Column) RowColumnValues { get; set; }

    /// <summary>From how many rows away it can be reached.</summary>
    int ValidJumpRange { get; set; }

    /// <summary>From the platform to where a character that came from the left stands.</summary>
    Vector3 PlatformOffset { get; set; }

    Vector3 Position { get; set; }

    void OnPlatformReached(JumpCharacter jumpCharacter);

    void OnPlatformLeave(JumpCharacter jumpCharacter);
}
