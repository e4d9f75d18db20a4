using QuorvinPlugin.UI.Parentalgate;

namespace QuorvinPlugin;

/// <summary>Finds the named children of its object.</summary>
public sealed class PluginResources : Component
{
    public TextAsset? Localization { get; init; }
    public ObjectTemplate<ParentalGate>? ParentalGate { get; init; }

    /// <summary>The child with a name or at a path of names, or null.</summary>
    public SceneObject? GetSceneObject(string objectName) => Object.FindChild(objectName);

    /// <summary>A component of that child, or null.</summary>
    public T? GetComponent<T>(string objectName) where T : class => GetSceneObject(objectName)?.Find<T>();
}
