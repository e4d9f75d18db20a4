namespace SketchQuest.Engine;

/// <summary>Where a ray first met a collider, and how far it had gone.</summary>
public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, float Distance);
