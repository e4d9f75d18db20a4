namespace CuttingGame;

/// <summary>Says what an item looks like inside, and whether it is a special one.</summary>
public sealed class SliceableItem(Material insideMaterial, string tag = "normal") : Component
{
    public Material GetInsideMaterial() => insideMaterial;

    public string GetTag() => tag;
}
