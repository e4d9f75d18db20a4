namespace SketchQuest.Engine;

/// <summary>The name of an animator's state or parameter, hashed once so that it compares quickly. Text converts to it.</summary>
public readonly record struct NameHash
{
    private readonly int hash;
    private readonly string name;

    public NameHash(string name) => (hash, this.name) = (name.GetHashCode(), name);

    public static implicit operator NameHash(string name) => new(name);

    public override int GetHashCode() => hash;

    public override string ToString() => name ?? "";
}
