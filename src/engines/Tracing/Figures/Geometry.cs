namespace CurveTracing;

/// <summary>One piece of a figure to trace. Its points are in the axes of its <see cref="GeometryContainer"/>.</summary>
public class Geometry : Component
{
    /// <summary>A label for whoever makes the figure.</summary>
    public string Name = "";

    /// <summary>Whether the finger passes into this piece from the one before without being lifted.</summary>
    public bool ShouldContinue;

    public Vector3 Start = -Vector3.UnitX;
    public Vector3 End = Vector3.UnitX;

    public enum Type { None, Line, Curve, Dot }

    public virtual Type CurveType => Type.None;
}
