namespace SketchQuest.Engine;

/// <summary>Draws a line through a list of points. <see cref="Spline.Trace"/> and <see cref="CatmullRom.Smooth"/> can fill it.</summary>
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
