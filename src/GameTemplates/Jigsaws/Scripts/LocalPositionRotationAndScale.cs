namespace QuorvinBase.Core.GameTemplates.JigsawPuzzleParts;

/// <summary>How a piece lies at the start. The rotation is in degrees about each axis.</summary>
public readonly record struct LocalPositionRotationAndScale(Vector3 LocalPosition, Vector3 LocalRotation, Vector3 LocalScale);
