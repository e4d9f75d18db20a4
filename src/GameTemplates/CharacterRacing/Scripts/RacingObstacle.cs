namespace QuorvinBase.GameTemplates.CharacterRacing.Scripts;

/// <summary>Something to jump over. Its ranges are offsets from its own x.</summary>
public sealed class RacingObstacle : Component
{
    /// <summary>The runners in whose way it stands.</summary>
    public List<CharacterController> CharacterList = [];

    /// <summary>From here on a runner may jump.</summary>
    public float JumpRange;

    /// <summary>A runner that gets here without jumping stumbles.</summary>
    public float HitRange;

    /// <summary>Where a jump lands.</summary>
    public float EndRange;

    public float X => Transform.Position.X;
}
