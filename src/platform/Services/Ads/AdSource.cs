using System.Text.Json;

namespace SketchQuest.Services;

/// <summary>The web host behind the desktop's ad services. Every answer is a value or the reason for none.</summary>
public sealed class AdSource(string url) : Component
{
    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    /// <summary>Fetches a JSON document from below "/ads/".</summary>
    public void Fetch<T>(string path, Action<T?, string?> answer) where T : class => StartRoutine(Download(path, answer));

    /// <summary>Fetches the ad of a unit, and then its picture.</summary>
    public void FetchCreative(AdFormat kind, string unitId, bool forChild, Action<Creative?, string?> answer)
    {
        var path = $"{kind.ToString().ToLowerInvariant()}/{Uri.EscapeDataString(unitId)}.json{(forChild ? "?child=1" : "")}";
        Fetch<AdListing>(path, (listing, error) =>
        {
            if (listing is null) answer(null, error);
            else StartRoutine(DownloadPicture(listing, answer));
        });
    }

    private static (T? Value, string? Error) Parse<T>(string json) where T : class
    {
        try
        {
            return (JsonSerializer.Deserialize<T>(json, format) ?? throw new JsonException("The answer is empty."), null);
        }
        catch (JsonException failure)
        {
            return (null, failure.Message);
        }
    }

    private IEnumerator Download<T>(string path, Action<T?, string?> answer) where T : class
    {
        var request = Web.GetText(this, $"{url.TrimEnd('/')}/ads/{path}");
        yield return request;
        var (value, error) = request.Value is { } json ? Parse<T>(json) : (null, request.Error);
        answer(value, error);
    }

    private IEnumerator DownloadPicture(AdListing listing, Action<Creative?, string?> answer)
    {
        var request = Web.GetTexture(this, listing.Image);
        yield return request;
        answer(request.Value is { } picture ? new Creative(listing, picture) : null, request.Error);
    }
}
