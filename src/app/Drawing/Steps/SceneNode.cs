namespace SketchQuest.App;

/// <summary>An entry of the older navigation layer's stack of scenes.</summary>
public sealed class SceneNode;
