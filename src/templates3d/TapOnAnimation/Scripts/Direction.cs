namespace TapOnAnimation;

/// <summary>Where pictures drift to.</summary>
public enum Direction { Upward, Downward, Left, Right }
