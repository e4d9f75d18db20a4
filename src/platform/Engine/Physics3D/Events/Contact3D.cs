namespace SketchQuest.Engine;

/// <summary>A contact as one of its two sides sees it.</summary>
/// <param name="Other">The collider on the other side.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The direction in which the other pushes.</param>
/// <param name="ImpactSpeed">How fast they were closing along that direction.</param>
public readonly record struct Contact3D(Collider3D Other, Vector3 Point, Vector3 Normal, float ImpactSpeed);
