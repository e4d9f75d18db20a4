namespace PathFollower3D;

public readonly record struct SegmentInfo(Vector3 WorldPosition, Vector3 Normal);
