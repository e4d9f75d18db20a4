namespace SketchQuest.Engine;

/// <summary>Where lines stand in their box. The start is the left, or for a right-to-left paragraph the right.</summary>
public enum TextAlignment { Start, Center, End }
