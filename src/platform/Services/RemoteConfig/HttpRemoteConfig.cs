/*
 * Downloads a flat set of settings and serves them as texts, in two steps: Fetch fills one
 * dictionary, and only Activate makes it the one that GetValue reads. A failed download leaves the
 * earlier fetched values in place, records the outcome in LastFetch and also faults the task of
 * Fetch.
 */
using System.Net;
using System.Text.Json;

namespace SketchQuest.Services;

/// <summary>Remote configuration that is one JSON object at a web address.</summary>
public sealed class HttpRemoteConfig(string url, INetwork network) : IRemoteConfig
{
    private const int LargestAnswer = 256 * 1024;
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public Task SetDefaults(IReadOnlyDictionary<string, string> values) => Jobs.Run(() => defaults = new(values));

    public Task Fetch()
    {
        // Not a job: a simulated clock waits for those, and nothing may wait for a server.
        var now = Time.Now;
        return Task.Run(() => Download(now));
    }

    public Task Activate() => Jobs.Run(() => active = fetched);

    /// <summary>
    /// An active value hides the default even when it is empty, as a JSON null is.
    /// </summary>
    public string GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    private async Task Download(DateTime now)
    {
        // Failure is assumed first, so that whatever throws below is recorded by the finally
        // block.
        var outcome = new FetchInfo(FetchStatus.Failure, FetchFailure.Error, now);
        try
        {
            // The transport belongs to the network object and must survive this client for the
            // next fetch.
            using var client = new HttpClient(network.Transport, disposeHandler: false);
            client.Timeout = patience;
            client.MaxResponseContentBufferSize = LargestAnswer;
            client.DefaultRequestHeaders.CacheControl = new() { NoCache = true };
            using var answer = await client.GetAsync(url);
            if (answer.StatusCode == HttpStatusCode.TooManyRequests)
            {
                // Only a wait in seconds counts: 120 gives now plus two minutes, while a date
                // leaves no wait.
                var rest = answer.Headers.RetryAfter?.Delta ?? TimeSpan.Zero;
                outcome = outcome with { Failure = FetchFailure.Throttled, ThrottledUntil = now + rest };
            }

            // A throttled answer throws here too, with its outcome already set.
            using var json = JsonDocument.Parse(await answer.EnsureSuccessStatusCode().Content.ReadAsStreamAsync());
            // Texts lose their quotes, 5 becomes "5" and true becomes "True"; a repeated name
            // throws.
            fetched = json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
            outcome = new FetchInfo(FetchStatus.Success, Time: now);
        }
        finally
        {
            LastFetch = outcome;
        }
    }
}
