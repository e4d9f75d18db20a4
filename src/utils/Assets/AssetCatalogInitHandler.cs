namespace SketchQuest.Utils;

/// <summary>Starts the <see cref="AssetCatalogHelper"/> with its scene.</summary>
public sealed class AssetCatalogInitHandler : Component
{
    protected override void OnCreate() => AssetCatalogHelper.Init(AssetLabels.DefaultTable);
}
