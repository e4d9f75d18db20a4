namespace SketchQuest.GameUtils;

/// <summary>A row whose first child is on the left.</summary>
public sealed class WorldSpaceHorizontalLayoutGroup() : WorldSpaceLayoutGroup(Vector3.UnitX);
