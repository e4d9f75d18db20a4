namespace CuttingGame;

/// <summary>Says what an item looks like inside, and whether it is a special one.</summary>
public sealed class SliceableItem : Component
{
    public required Material _insideMaterial;
    public string _tag = "normal";

    public Material GetInsideMaterial() => _insideMaterial;

    public string GetTag() => _tag;
}
