namespace SketchQuest.Engine;

/// <summary>A contact as one of its two sides sees it.</summary>
/// <param name="Other">The collider on the other side.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The direction in which the other pushes.</param>
/// <param name="ImpactSpeed">How fast they were closing along that direction.</param>
public readonly record struct Contact2D(Collider2D Other, Vector2 Point, Vector2 Normal, float ImpactSpeed);
