namespace SketchQuest.GameUtils;

/// <summary>A column whose first child is the lowest.</summary>
public sealed class WorldSpaceVerticalLayoutGroup() : WorldSpaceLayoutGroup(Vector3.UnitY);
