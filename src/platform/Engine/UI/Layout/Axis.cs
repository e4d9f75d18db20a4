namespace SketchQuest.Engine;

/// <summary>One of the two directions of the screen. Its number is the index of that direction in a vector.</summary>
public enum Axis { Horizontal, Vertical }
