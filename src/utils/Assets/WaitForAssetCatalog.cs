namespace SketchQuest.Utils;

/// <summary>What a routine yields until the <see cref="AssetCatalogHelper"/> is ready or one of its loads has finished.</summary>
public sealed class WaitForAssetCatalog : Wait
{
    /// <summary>The load that is waited for; null while waiting for the helper itself.</summary>
    public AssetHandle? OperationHandle { get; set; }

    public bool keepWaiting { get; private set; } = true;

    public override bool IsOver => !keepWaiting;

    internal void StopWaiting() => keepWaiting = false;
}
