namespace SketchQuest.Engine;

/// <summary>The ways in which a body may not move.</summary>
[Flags]
public enum Constraints2D { None = 0, FixedX = 1, FixedY = 2, FixedAngle = 4 }
