namespace SketchQuest.GameUtils;

/// <summary>Parks objects by name, so that a later game can take them up again.</summary>
public sealed class GameObjectPool : SingletonComponent<GameObjectPool>
{
    private readonly Dictionary<string, SceneObject> _pool = [];

    /// <summary>Hides an object under the pool. If the name is taken, it answers false and leaves the object alone.</summary>
    public bool PutObject(string objectName, SceneObject gameObject)
    {
        if (!_pool.TryAdd(objectName, gameObject)) return false;
        gameObject.Hidden().Transform.SetParent(Transform);
        return true;
    }

    /// <summary>Takes an object out, to the top of the scene and still hidden; null if none has that name.</summary>
    public SceneObject? GetObject(string gameObjectName)
    {
        if (!_pool.Remove(gameObjectName, out var parked) || !parked.Exists()) return null;
        parked.Transform.SetParent(null);
        return parked;
    }
}
