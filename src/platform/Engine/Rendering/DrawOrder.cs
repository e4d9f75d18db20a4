namespace SketchQuest.Engine;

/// <summary>The sorting layers, from the back to the front.</summary>
public enum SortingLayer { Background = -1, Default, Midground, Foreground, Selection, UI, Overlay }

/// <summary>
/// A place in a camera's draw order; the greater is drawn later and so lies on top. The sorting layer decides first,
/// then the order in that layer, then distance along the camera's view, far to near.
/// </summary>
public readonly record struct DrawOrder(SortingLayer Layer, int Order, float Distance = 0) : IComparable<DrawOrder>
{
    public int CompareTo(DrawOrder other) =>
        Layer != other.Layer ? Layer - other.Layer
        : Order != other.Order ? Order.CompareTo(other.Order)
        : other.Distance.CompareTo(Distance);
}
