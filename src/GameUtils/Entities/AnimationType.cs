namespace SketchQuest.GameUtils;

/// <summary>How a container brings what it has taken to its place.</summary>
public enum AnimationType { Linear, Jump }
