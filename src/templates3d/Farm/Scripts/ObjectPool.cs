namespace StackingGame;

/// <summary>Hands out copies of templates by tag, in rotation, whether or not they are still in use.</summary>
public sealed class ObjectPool : Component
{
    public static ObjectPool instance = null!;

    public readonly Dictionary<string, Queue<SceneObject>> PoolDictionary = [];
    public List<Pool> Pools = [];

    /// <summary>The next object of a tag. A particle effect is played instead of being returned.</summary>
    public SceneObject? SpwanFromPool(string tag, Vector3 position, Quaternion rotation)
    {
        if (!PoolDictionary.TryGetValue(tag, out var queue))
        {
            AppLog.Info($"Object with the Tag:{tag} not found!");
            return null;
        }

        var next = queue.Dequeue();
        queue.Enqueue(next);
        (next.Transform.Position, next.Transform.Rotation) = (position, rotation);
        next.SetActive(true);
        if (next.Find<ParticleEmitter>() is not { } effect) return next;
        effect.Play();
        return null;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        foreach (var (tag, template, size) in Pools)
        {
            PoolDictionary[tag] = new(Enumerable.Range(0, size).Select(_ => Object.Add(template)));
            foreach (var copy in PoolDictionary[tag]) copy.SetActive(false);
        }
    }

    public sealed record Pool(string tag, ObjectTemplate template, int size);
}
