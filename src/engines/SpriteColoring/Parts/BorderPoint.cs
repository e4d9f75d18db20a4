namespace SpriteColoring;

/// <summary>A place in the world that the pointer must pass for its part to count as painted.</summary>
public sealed class BorderPoint(Vector3 point)
{
    public const float Reach = 0.5f;

    public readonly Vector3 point = point;

    public bool HasBeenPainted { get; private set; }

    /// <summary>Marks the point if the pointer passed within reach of it on its way from one place to the next.</summary>
    public void CheckStatus(Vector3 touchPos, Vector3 lastTouchPos)
    {
        var (from, way) = (lastTouchPos.XY, touchPos.XY - lastTouchPos.XY);
        var along = way == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point.XY - from, way) / way.LengthSquared(), 0, 1);
        HasBeenPainted |= Vector2.Distance(point.XY, from + along * way) < Reach;
    }

    public void Reset() => HasBeenPainted = false;
}
