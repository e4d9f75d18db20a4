namespace SketchQuest.Engine;

/// <summary>Draws a line through points, such as those of <see cref="Spline.Trace"/> or <see cref="CatmullRom.Smooth"/>.</summary>
public sealed class LineRenderer : StrokeRenderer
{
    /// <summary>The points, which may be changed at any time. A single one is drawn as a dot.</summary>
    public List<Vector3> Points { get; init; } = [];

    /// <summary>Whether the points are in the object's own axes instead of the world.</summary>
    public bool IsLocal { get; set; }

    private protected override void TracePath()
    {
        foreach (var point in Points) AddToPath(IsLocal ? Transform.ToWorld(point) : point);
    }
}
