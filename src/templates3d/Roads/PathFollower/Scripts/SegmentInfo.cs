namespace PathFollower3D;

/// <summary>A place on the ground that the finger passed, and the way that is up there.</summary>
public readonly record struct SegmentInfo(Vector3 WorldPosition, Vector3 Normal);
