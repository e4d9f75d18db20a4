using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace SketchQuest.Autoplay;

/// <summary>A network that holds the answers it was given and this machine's own servers. Nothing else can be reached.</summary>
public sealed class SimulatedNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false }), INetwork
{
    private readonly ConcurrentDictionary<Uri, (byte[] Body, HttpStatusCode Status)> answers = [];
    private readonly ConcurrentQueue<string> requested = [];

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>Every address that was asked for, oldest first, whether or not it answered.</summary>
    public IReadOnlyList<string> Requested => [.. requested];

    HttpMessageHandler INetwork.Transport => this;

    /// <summary>Answers requests for an address from now on.</summary>
    public void Serve(string url, byte[] body, HttpStatusCode status = HttpStatusCode.OK) =>
        answers[new Uri(url)] = (body, status);

    /// <inheritdoc cref="Serve(string, byte[], HttpStatusCode)"/>
    public void Serve(string url, string text, HttpStatusCode status = HttpStatusCode.OK) =>
        Serve(url, Encoding.UTF8.GetBytes(text), status);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var uri = request.RequestUri!;
        requested.Enqueue(uri.AbsoluteUri);
        if (Reachability == Reachability.None) throw new HttpRequestException("The network is down.");
        if (answers.TryGetValue(uri, out var answer)) return new(answer.Status) { Content = new ByteArrayContent(answer.Body) };
        if (!uri.IsLoopback) throw new HttpRequestException($"{uri.Host} is unknown.");
        return await base.SendAsync(request, cancellationToken);
    }
}
