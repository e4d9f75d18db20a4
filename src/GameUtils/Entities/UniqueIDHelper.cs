namespace SketchQuest.GameUtils;

/// <summary>
/// Marks an object whose <see cref="IUniqueIDObject"/> has been given its name. It has no behaviour of its own.
/// Kept for scenes that use it; nothing in code does.
/// </summary>
public sealed class UniqueIDHelper : Component;
