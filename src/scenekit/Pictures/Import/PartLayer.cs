namespace SketchQuest.SceneKit;

/// <summary>The images that a part is made of, bottom to top.</summary>
public enum PartLayer
{
    /// <summary>Its share of the white edge. Lies beneath everything else of every part.</summary>
    StickerEdge,

    /// <summary>Its share of the heavy line around the character. Lies beneath the fills of all parts.</summary>
    Silhouette,

    /// <summary>Its shape in plain white: where paint may go.</summary>
    Mask,

    /// <summary>Its shape in its own colour, with its tints.</summary>
    Fill,

    /// <summary>The translucent shade along its lower right, for any paint.</summary>
    Shade,

    /// <summary>Its line and all details but tints. Lies above its paint and beneath later parts.</summary>
    Ink,

    /// <summary>The ink with the outline in dots, shown in its place while the part is being painted.</summary>
    Guide,
}
