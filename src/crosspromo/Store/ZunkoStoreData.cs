/*
 * Holds the store's tiles and their picture sizes; icon links follow the order of data, so one
 * index fits both.
 */
namespace KidsAppPlugin.Modules.ZunkoStore.NEW;

/// <summary>The list of the store page.</summary>
public sealed record ZunkoStoreData : IPromoList
{
    public ZunkoStoreDimensionsBlock[] blockDimensions { get; init => field = PromoJson.WithoutGaps(value); } = [];

    public ZunkoStoreItemSerializable[] data { get; init => field = PromoJson.WithoutGaps(value); } = [];

    IEnumerable<string> IPromoList.IconLinks => data.Select(item => item.imageURL);
}
