namespace SketchQuest.App;

/// <summary>
/// Builds a curtain on an object, and returns what draws it for a phase: 0 is open, 1 closed, and 2 open again.
/// </summary>
internal delegate Action<float> Curtain(SceneObject transition);
