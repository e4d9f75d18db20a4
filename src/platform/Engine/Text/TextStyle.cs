namespace SketchQuest.Engine;

/// <summary>How text is set. Lengths are in the units of its box: canvas units for a label, world units for world text.</summary>
public sealed record TextStyle
{
    public Font Font { get; init; } = Font.Rounded;

    /// <summary>The height of the letters' em square, unless the text has to shrink to fit its box.</summary>
    public float Size { get; init; } = 48;

    public bool Bold { get; init; } = true;

    public TextAlignment Alignment { get; init; } = TextAlignment.Center;

    /// <summary>Whether lines may break between words. A line feed always breaks.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>How far an outline reaches beyond the letters, as a share of their size; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
