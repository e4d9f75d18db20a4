namespace SketchQuest.Engine;

/// <summary>The ways in which a body may not move, along and about the world's axes.</summary>
[Flags]
public enum Constraints3D
{
    None = 0,
    FixedX = 1,
    FixedY = 2,
    FixedZ = 4,
    FixedPitch = 8,
    FixedYaw = 16,
    FixedRoll = 32,
    FixedRotation = FixedPitch | FixedYaw | FixedRoll,
}
