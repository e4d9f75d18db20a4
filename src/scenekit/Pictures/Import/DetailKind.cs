namespace SketchQuest.SceneKit;

/// <summary>The marks a part can carry, named as the <c>class</c> that asks for them in a picture file.</summary>
public enum DetailKind
{
    /// <summary>An ink stroke.</summary>
    Line,

    /// <summary>Solid ink.</summary>
    Dot,

    /// <summary>An eye that can blink.</summary>
    Eye,

    /// <summary>An open mouth with a tongue.</summary>
    Mouth,

    /// <summary>An outlined shape in its own colour.</summary>
    Patch,

    /// <summary>A second colour in the part's fill, which a child's paint replaces.</summary>
    Tint,

    /// <summary>A pink blush.</summary>
    Cheek,

    /// <summary>A darker mark on whatever colour lies beneath.</summary>
    Spot,

    /// <summary>A stroke of shine.</summary>
    Gloss,
}
