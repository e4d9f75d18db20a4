namespace SketchQuest.Engine;

/// <summary>
/// The rectangle of a user interface object. It holds on to its parent's rectangle and drives the object's local position;
/// every change takes effect at once. Moving the transform instead moves the anchored position with it.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 anchoredPosition;
    private Vector2 anchorPoint;
    private Vector2 placedAt;

    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point that is positioned, and about which the object turns and scales, as shares of the rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The size beyond the anchor's own: the whole size along an axis that does not stretch.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Where the pivot lies, measured from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object is null || Transform.LocalPosition2D == placedAt
            ? anchoredPosition
            : Transform.LocalPosition2D - anchorPoint;
        set
        {
            if (value != AnchoredPosition) Place(value);
        }
    }

    /// <summary>The bottom-left corner, measured from that of the anchor. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - Size * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top-right corner, measured from that of the anchor. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMax { get => OffsetMin + Size; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in the object's own axes, in which the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The real width, however the rectangle is anchored.</summary>
    public float Width { get => Rect.Width; set => SetLength(Axis.Horizontal, value); }

    /// <summary>The real height, however the rectangle is anchored.</summary>
    public float Height { get => Rect.Height; set => SetLength(Axis.Vertical, value); }

    /// <summary>The canvas that the object is on, if any.</summary>
    public Canvas? Canvas => Object.FindAbove<Canvas>();

    /// <summary>The box around the rectangle in the world, which on an overlay is the screen.</summary>
    public Bounds WorldBounds => new Bounds(Rect).Transformed(Transform.LocalToWorld);

    /// <summary>The upright rectangle around it on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            var bounds = WorldBounds;
            var (a, b) = Canvas is { } canvas ? (canvas.ToScreen(bounds.Min), canvas.ToScreen(bounds.Max)) : default;
            return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    private Rect AnchorArea
    {
        get
        {
            var parent = Object.Parent?.Find<UIRect>()?.Rect ?? default;
            return Rect.FromCorners(parent.PointAt(Anchor.Min), parent.PointAt(Anchor.Max));
        }
    }

    /// <summary>A screen position in the object's own axes.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPosition) =>
        Transform.ToLocal(Canvas?.ToWorld(screenPosition) ?? screenPosition.WithZ(0)).XY;

    /// <summary>Sets the real width or height, however the rectangle is anchored.</summary>
    public void SetLength(Axis axis, float length)
    {
        var size = Size;
        size[(int)axis] = length - AnchorArea.Size[(int)axis];
        Size = size;
    }

    /// <summary>Whether a world point lies over the rectangle. One that is scaled to nothing covers nothing.</summary>
    internal bool Covers(Vector3 point) =>
        Rect.Contains(Transform.ToLocal(point).XY) && Transform.Scale is { X: not 0, Y: not 0 };

    internal override void OnAttach() => Place(anchoredPosition);

    internal override void OnReparent(bool keptWorldPlace) =>
        Place(keptWorldPlace ? Transform.LocalPosition2D - AnchorArea.PointAt(Pivot) : AnchoredPosition);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        AnchoredPosition = min + Size * Pivot;
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        Place(AnchoredPosition);
    }

    private void Place(Vector2 position)
    {
        anchoredPosition = position;
        if (Object is null) return;

        var area = AnchorArea;
        anchorPoint = area.PointAt(Pivot);
        Transform.LocalPosition2D = placedAt = anchorPoint + position;

        var size = area.Size + Size;
        var rect = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (rect == Rect) return;
        Rect = rect;
        foreach (var child in Transform.ChildList)
        {
            if (child.Object.Find<UIRect>() is { } inner) inner.Place(inner.AnchoredPosition);
        }
    }
}
