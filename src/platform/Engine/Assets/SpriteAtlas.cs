namespace SketchQuest.Engine;

/// <summary>A set of sprites by name. Each is made when it is first asked for.</summary>
public sealed class SpriteAtlas(IEnumerable<string> names, Func<string, Sprite> make)
{
    private readonly Dictionary<string, Sprite?> sprites = names.ToDictionary(name => name, Sprite? (_) => null);

    /// <summary>The sprite of a name, or null when the atlas has none.</summary>
    public Sprite? Find(string name) => sprites.TryGetValue(name, out var sprite) ? sprite ?? (sprites[name] = make(name)) : null;
}
