namespace SketchQuest.Engine;

/// <summary>What the stamps on a <see cref="PaintSurface"/> lay down.</summary>
public enum PaintMode
{
    /// <summary>The brush's colour alone.</summary>
    Default,

    /// <summary>The surface's pattern in the brush's colour, blended over what is there.</summary>
    Additive,
}
