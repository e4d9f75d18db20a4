namespace SketchQuest.Engine;

/// <summary>Where a ray met a collider, and which way the surface faces there.</summary>
public readonly record struct RayHit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance);
