namespace Plimo.GameUtils;

/// <inheritdoc cref="Vector3Extension"/>
public static class Collider2DExtension
{
    /// <inheritdoc cref="Library.Extensions.Collider2DExtension.IsOverlapping"/>
    public static bool IsOverlapping(Collider2D thisCollider, Collider2D otherCollider) =>
        Library.Extensions.Collider2DExtension.IsOverlapping(thisCollider, otherCollider);
}
