namespace SketchQuest.Engine;

/// <summary>Names an asset of the <see cref="AssetCatalog"/> in a component's field, without loading it.</summary>
public sealed record AssetReference(string Address)
{
    public AssetHandle<T> Load<T>() where T : class => AssetCatalog.Load<T>(Address);
}
