namespace SketchQuest.Engine;

/// <summary>A scene of the app: its build index, its name and the recipe that fills its root.</summary>
public sealed record Scene(int BuildIndex, string Name, Action<SceneObject> Compose);
