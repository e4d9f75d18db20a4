namespace SketchQuest.Engine;

/// <summary>
/// What a rectangle holds on to, as shares of its parent. Where the two corners are apart, it stretches with the parent.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor TopLeft => At(0, 1);
    public static Anchor Top => At(0.5f, 1);
    public static Anchor TopRight => At(1, 1);
    public static Anchor Left => At(0, 0.5f);
    public static Anchor Center => At(0.5f, 0.5f);
    public static Anchor Right => At(1, 0.5f);
    public static Anchor BottomLeft => At(0, 0);
    public static Anchor Bottom => At(0.5f, 0);
    public static Anchor BottomRight => At(1, 0);

    /// <summary>The whole parent.</summary>
    public static Anchor Stretch => new(Vector2.Zero, Vector2.One);

    public static Anchor TopEdge => Across(1);
    public static Anchor BottomEdge => Across(0);
    public static Anchor LeftEdge => Down(0);
    public static Anchor RightEdge => Down(1);

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));

    /// <summary>The parent's whole width, at a share of its height.</summary>
    public static Anchor Across(float y) => new(new(0, y), new(1, y));

    /// <summary>The parent's whole height, at a share of its width.</summary>
    public static Anchor Down(float x) => new(new(x, 0), new(x, 1));
}
