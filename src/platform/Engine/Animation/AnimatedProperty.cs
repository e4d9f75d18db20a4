namespace SketchQuest.Engine;

/// <summary>Something about an object that clips can drive. <see cref="Animated"/> has the usual ones.</summary>
public sealed record AnimatedProperty<T>(Func<SceneObject, T> Get, Action<SceneObject, T> Set);
