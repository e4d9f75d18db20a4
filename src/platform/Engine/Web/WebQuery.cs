namespace SketchQuest.Engine;

/// <summary>What is asked of a server, and the limits on its answer.</summary>
internal sealed record WebQuery(HttpMethod Method, string Url, float Timeout, int SizeLimit)
{
    /// <summary>Fetches the body of a good answer. Anything else is thrown.</summary>
    public async Task<byte[]> Send(HttpMessageHandler transport, CancellationToken cancellation)
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            throw new HttpRequestException($"\"{Url}\" is not a web address.");
        }

        using var client = new HttpClient(transport, disposeHandler: false);
        client.Timeout = TimeSpan.FromSeconds(Timeout);
        client.MaxResponseContentBufferSize = SizeLimit;

        using var request = new HttpRequestMessage(Method, uri);
        using var response = await client.SendAsync(request, cancellation);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancellation);
    }
}
