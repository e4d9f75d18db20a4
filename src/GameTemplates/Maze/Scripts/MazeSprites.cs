namespace QuorvinBase.Core.GameTemplates.Maze;

/// <summary>The pieces of a traced path. A corner is named for the corner of a frame that it would be.</summary>
public sealed record MazeSprites(
    Sprite TopLeft, Sprite TopRight, Sprite BottomLeft, Sprite BottomRight, Sprite Horizontal, Sprite Vertical);
