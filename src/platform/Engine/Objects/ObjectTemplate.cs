namespace SketchQuest.Engine;

/// <summary>
/// A recipe for a tree of objects. The tree is composed while it is still inactive, so every field is set and every
/// event wired before the first creation step runs.
/// </summary>
public class ObjectTemplate(string name, Action<SceneObject> compose)
{
    /// <summary>The name given to the root of every copy.</summary>
    public string Name { get; } = name;

    /// <summary>A template whose copies are handed out by the component that the recipe returns.</summary>
    public static ObjectTemplate<T> Of<T>(string name, Func<SceneObject, T> compose) where T : Component => new(name, compose);

    /// <summary>Builds a copy under a parent or at the top of the scene, optionally at a world position.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, Vector3? position = null) => Build(parent, position, compose);

    private protected SceneObject Build(SceneObject? parent, Vector3? position, Action<SceneObject> recipe)
    {
        var root = new SceneObject(Name, parent ?? Stage.Root, isBeingBuilt: true);
        recipe(root);
        if (position is { } place) root.Transform.Position = place;
        root.FinishBuilding();
        return root;
    }
}

/// <summary>A template that is about one component of its tree.</summary>
public sealed class ObjectTemplate<T>(string name, Func<SceneObject, T> compose) : ObjectTemplate(name, root => compose(root))
    where T : Component
{
    /// <summary>Builds a copy and returns its component.</summary>
    public new T Instantiate(SceneObject? parent = null, Vector3? position = null)
    {
        T? subject = null;
        Build(parent, position, root => subject = compose(root));
        return subject!;
    }
}
