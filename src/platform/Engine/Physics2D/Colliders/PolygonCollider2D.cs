namespace SketchQuest.Engine;

/// <summary>A filled outline that does not cross itself. It may be concave and run either way round.</summary>
public sealed class PolygonCollider2D : PathCollider2D
{
    private protected override bool IsClosed => true;

    /// <summary>A polygon around the largest patch of a sprite that can be seen.</summary>
    public static PolygonCollider2D Around(Sprite sprite) => new() { Points = SpriteOutline.Trace(sprite) };
}
