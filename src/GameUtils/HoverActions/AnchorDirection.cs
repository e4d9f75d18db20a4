namespace SketchQuest.GameUtils;

/// <summary>On which side of a tool the thing that it carries sits.</summary>
public enum AnchorDirection
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
}
