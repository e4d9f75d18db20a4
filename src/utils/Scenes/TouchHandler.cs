namespace SketchQuest.Utils;

/// <summary>
/// Marks an object as meant for touch. It has no behaviour of its own. Kept for scenes that use it; nothing in code does.
/// </summary>
public sealed class TouchHandler : Component;
