namespace SketchQuest.Utils;

/// <summary>Keeps its panel's left and right within the safe area.</summary>
public sealed class SafeWidthArea() : SafeMarginArea(SafeAreaType.Width);
