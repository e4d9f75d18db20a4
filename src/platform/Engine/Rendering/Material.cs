namespace SketchQuest.Engine;

/// <summary>The blend mode: how what is drawn combines with what the target holds. Colours are premultiplied.</summary>
public enum Blend
{
    /// <summary>Lies over it.</summary>
    Over,

    /// <summary>Adds light to it.</summary>
    Add,

    /// <summary>Erases it as far as what is drawn is opaque.</summary>
    Erase,

    /// <summary>Replaces it, alpha and all: blending is off.</summary>
    Replace,
}

/// <summary>A shader with values for its named uniforms, and a blend mode. Colours reach the shader with straight alpha.</summary>
public sealed class Material(Shader shader)
{
    /// <summary>The sampler uniform that a sprite's texture is bound to.</summary>
    public const string MainTexture = "_MainTex";

    private readonly Dictionary<string, Vector4> values = [];
    private readonly Dictionary<string, Texture> textures = [];
    private int revision;

    /// <summary>What everything without a material of its own is drawn with. Never change it; copy it.</summary>
    public static Material Default { get; } = new(Shader.Plain);

    public Shader Shader { get; } = shader;

    public Blend Blend
    {
        get;
        set
        {
            if (field != value) revision++;
            field = value;
        }
    }

    public IReadOnlyDictionary<string, Vector4> Values => values;
    public IReadOnlyDictionary<string, Texture> Textures => textures;

    /// <summary>Changes whenever a property or the pixels of one of the textures do.</summary>
    internal int Revision
    {
        get
        {
            var combined = revision;
            foreach (var texture in textures.Values) combined = HashCode.Combine(combined, texture.Revision);
            return combined;
        }
    }

    internal Dictionary<string, Texture>.ValueCollection TexturesInUse => textures.Values;

    /// <summary>Sets a number, which a shader may take as a whole one.</summary>
    public Material Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public Material Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public Material Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public Material Set(string name, Color value) => Set(name, value.ToVector());

    public Material Set(string name, Vector4 value) => Store(values, name, value);

    public Material Set(string name, Texture texture) => Store(textures, name, texture);

    /// <summary>A property that was never set reads as zero.</summary>
    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>A material that starts the same and then goes its own way.</summary>
    public Material Copy()
    {
        var copy = new Material(Shader) { Blend = Blend };
        foreach (var (name, value) in values) copy.Set(name, value);
        foreach (var (name, texture) in textures) copy.Set(name, texture);
        return copy;
    }

    private Material Store<T>(Dictionary<string, T> store, string name, T value)
    {
        if (!store.TryGetValue(name, out var old) || !EqualityComparer<T>.Default.Equals(old, value)) revision++;
        store[name] = value;
        return this;
    }
}
