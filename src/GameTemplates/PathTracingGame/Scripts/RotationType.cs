namespace QuorvinBase.GameTemplates.PathTracingGame.Scripts;

/// <summary>How a character that faces right turns with its road.</summary>
public enum RotationType
{
    NoRotation,
    RotateWithPath,

    /// <summary>Turns with the road, but is mirrored where it would be upside down.</summary>
    LimitedRotation,
}
