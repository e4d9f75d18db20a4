namespace QuorvinBase.Core.GameTemplates.Maze;

/// <summary>Either an object that is already in the scene, or a template to make one from.</summary>
public sealed class ObjectSource(Func<SceneObject, SceneObject> resolve)
{
    public static implicit operator ObjectSource(SceneObject existing) => new(_ => existing);

    public static implicit operator ObjectSource(ObjectTemplate template) => new(parent => template.Instantiate(parent));

    /// <summary>The object itself, or a new copy of the template under a parent.</summary>
    public SceneObject Resolve(SceneObject parent) => resolve(parent);
}
