/*
 * Turns ad requests into fetches from the ad source and wraps each downloaded creative for the
 * display. Banners fetch on every load; full-screen ads arrive already loaded.
 */
namespace SketchQuest.Services;

/// <summary>An ad network whose ads are files on the ad source.</summary>
public sealed class HostedAdNetwork(AdSource source, IAdDisplay display) : IAdNetwork
{
    public bool IsChildDirected { get; set; }

    public void Initialize(Action<IReadOnlyDictionary<string, bool>> onComplete) =>
        source.Fetch("adapters.json", AdsJson.Default.DictionaryStringBoolean, (adapters, error) =>
        {
            // On failure the caller hears nothing; only the log tells.
            if (adapters is null) AppLog.Error($"The ad source did not answer: {error}");
            else onComplete(adapters);
        });

    /// <summary>
    /// The unit id is fixed here, but IsChildDirected is read anew at each load.
    /// </summary>
    public BannerView CreateBanner(string unitId, Vector2 size, BannerPosition position) =>
        new(display, size, position, answer => source.FetchCreative(AdFormat.Banner, unitId, IsChildDirected, answer));

    public void Load(AdFormat format, string unitId, Action<FullScreenAd?, string?> onResult) => source.FetchCreative(
        format,
        unitId,
        IsChildDirected,
        (creative, error) => onResult(creative is null ? null : new FullScreenAd(display, creative), error));
}
