namespace SketchQuest.Engine;

/// <summary>What all paint surfaces have in common when the pointer paints on them.</summary>
public static class SharedPaint
{
    /// <summary>While this is off the pointer paints nowhere; code still can.</summary>
    public static bool TakesInput { get; set; } = true;

    /// <summary>Whether the pointer paints with <see cref="Brush"/> instead of each surface's own.</summary>
    public static bool UsesSharedBrush { get; set; }

    public static Brush Brush => field ??= new Brush();
}
