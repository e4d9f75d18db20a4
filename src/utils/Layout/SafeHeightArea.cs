namespace SketchQuest.Utils;

/// <summary>Keeps its panel's top and bottom within the safe area.</summary>
public sealed class SafeHeightArea() : SafeMarginArea(SafeAreaType.Height);
