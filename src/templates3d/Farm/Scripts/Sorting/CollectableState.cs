/*
 * Gives as many items as the crop's CollectionCount and stamps each with its group's code, by
 * which Collector.AddItem picks a wagon.
 */
using StackingGame;

namespace SortingGame;

/// <summary>A ripe crop whose items carry its colour.</summary>
public sealed class CollectableState : RipeState
{
    public override void EnterState(ItemStateManager item)
    {
        AppLog.Info("CollectableState Enter");
        base.EnterState(item);
    }

    protected override void Refuse(string reason) => AppLog.Info(reason);

    protected override int BeginCut(ItemStateManager item, HandStack hands) => item.Crop.CollectionCount;

    /// <summary>
    /// The cast requires the crop's data to be an ItemGroup; other data throws here.
    /// </summary>
    protected override void Label(ItemObject harvested, ItemStateManager item) =>
        harvested.SetColorCode(((ItemGroup)item.GetItemData()).ClassificationCode);
}
