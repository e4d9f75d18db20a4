namespace SketchQuest.GameUtils;

/// <summary>
/// Marks an object whose <see cref="IUniqueIDObject"/> has been given its name. It has no behaviour of its own.
/// </summary>
public sealed class UniqueIDHelper : Component;
