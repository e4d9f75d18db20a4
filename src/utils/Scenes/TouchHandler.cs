namespace SketchQuest.Utils;

/// <summary>Marks an object as meant for touch. It has no behaviour of its own.</summary>
public sealed class TouchHandler : Component;
