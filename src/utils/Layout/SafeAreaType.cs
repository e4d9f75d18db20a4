namespace SketchQuest.Utils;

/// <summary>The directions in which a panel keeps to the safe area.</summary>
public enum SafeAreaType { FullScreen, Width, Height }
