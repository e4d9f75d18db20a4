namespace Library.Extensions;

public static class Collider2DExtension
{
    private const float AnyDepth = 999;

    /// <summary>Whether the boxes around two colliders meet as seen from the front. Touching counts.</summary>
    public static bool IsOverlapping(this Collider2D thisCollider, Collider2D otherCollider)
    {
        var box = thisCollider.Bounds;
        return new Bounds(box.Min.SetZ(-AnyDepth), box.Max.SetZ(AnyDepth)).Intersects(otherCollider.Bounds);
    }

    /// <summary>
    /// Takes over another collider's offset, and its shape if it is a box, a polygon or a circle of the same kind.
    /// </summary>
    public static void CopyFrom(this Collider2D destCollider, Collider2D sourceCollider)
    {
        if (sourceCollider is BoxCollider2D box) ((BoxCollider2D)destCollider).Size = box.Size;
        if (sourceCollider is PolygonCollider2D polygon) ((PolygonCollider2D)destCollider).Points = [.. polygon.Points];
        if (sourceCollider is CircleCollider2D circle) ((CircleCollider2D)destCollider).Radius = circle.Radius;
        destCollider.Offset = sourceCollider.Offset;
    }
}
