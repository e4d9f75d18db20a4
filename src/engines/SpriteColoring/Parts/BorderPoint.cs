namespace SpriteColoring;

/// <summary>A place in the world that the pointer must pass for its part to count as painted.</summary>
public sealed class BorderPoint(Vector3 point)
{
    public const float Reach = 0.5f;

    public readonly Vector3 point = point;

    public bool HasBeenPainted { get; private set; }

    public void CheckStatus(Vector3 touchPos) => HasBeenPainted |= Vector2.Distance(point.XY, touchPos.XY) < Reach;

    public void Reset() => HasBeenPainted = false;
}
