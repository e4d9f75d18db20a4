namespace SketchQuest.App;

/// <summary>A scene as the older navigation layer knows it: by name, or by its address in the asset catalogue.</summary>
public sealed record SceneNode(string sceneId, bool isCatalogAsset = false);
