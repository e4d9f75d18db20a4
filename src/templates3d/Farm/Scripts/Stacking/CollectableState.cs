namespace StackingGame;

/// <summary>A ripe crop that always gives two items.</summary>
public sealed class CollectableState : RipeState
{
    private const int ItemsPerCrop = 2;
    private const int RemarkableLoad = 54;

    protected override int BeginCut(ItemStateManager item, HandStack hands)
    {
        if (hands.Load > RemarkableLoad) AppLog.Info($"{hands.Load} is the ChildCount");
        return ItemsPerCrop;
    }
}
