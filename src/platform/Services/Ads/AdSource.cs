using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace SketchQuest.Services;

/// <summary>The web host behind the desktop's ad services. Every answer is a value or the reason for none.</summary>
public sealed class AdSource(string url) : Component
{
    /// <summary>Fetches a JSON document of the given shape from below "/ads/".</summary>
    internal void Fetch<T>(string path, JsonTypeInfo<T> shape, Action<T?, string?> answer) where T : class =>
        StartRoutine(Download(path, shape, answer));

    /// <summary>Fetches the ad of a unit, and then its picture.</summary>
    public void FetchCreative(AdFormat kind, string unitId, bool forChild, Action<Creative?, string?> answer)
    {
        var path = $"{kind.ToString().ToLowerInvariant()}/{Uri.EscapeDataString(unitId)}.json{(forChild ? "?child=1" : "")}";
        Fetch(path, AdsJson.Default.AdListing, (listing, error) =>
        {
            if (listing is null) answer(null, error);
            else StartRoutine(DownloadPicture(listing, answer));
        });
    }

    private static (T? Value, string? Error) Parse<T>(string json, JsonTypeInfo<T> shape) where T : class
    {
        try
        {
            return (JsonSerializer.Deserialize(json, shape) ?? throw new JsonException("The answer is empty."), null);
        }
        catch (JsonException failure)
        {
            return (null, failure.Message);
        }
    }

    private IEnumerator Download<T>(string path, JsonTypeInfo<T> shape, Action<T?, string?> answer) where T : class
    {
        var request = Web.GetText(this, $"{url.TrimEnd('/')}/ads/{path}");
        yield return request;
        var (value, error) = request.Value is { } json ? Parse(json, shape) : (null, request.Error);
        answer(value, error);
    }

    private IEnumerator DownloadPicture(AdListing listing, Action<Creative?, string?> answer)
    {
        var request = Web.GetTexture(this, listing.Image);
        yield return request;
        answer(request.Value is { } picture ? new Creative(listing, picture) : null, request.Error);
    }
}
