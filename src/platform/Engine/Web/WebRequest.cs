namespace SketchQuest.Engine;

/// <summary>A request under way on a worker thread. A routine yields it and then reads the result.</summary>
public sealed class WebRequest<T> : Wait, IDisposable where T : class
{
    private readonly CancellationTokenSource cancellation = new();

    /// <param name="owner">The component with which the request ends.</param>
    /// <param name="query">What to ask.</param>
    /// <param name="decode">Makes the value from the body, on the worker thread; null if it makes no sense.</param>
    internal WebRequest(Component owner, WebQuery query, Func<byte[], T?> decode)
    {
        owner.Own(this);
        var transport = Host.Current.Network.Transport;
        Jobs.Run(async () =>
        {
            var outcome = await Fetch(query, transport, decode);
            Jobs.Post(() => (Result, Value, Error) = outcome);
        });
    }

    public WebResult Result { get; private set; }

    /// <summary>What was fetched; null unless the request succeeded.</summary>
    public T? Value { get; private set; }

    /// <summary>Why the request failed, for the log.</summary>
    public string? Error { get; private set; }

    public override bool IsOver => Result != WebResult.InProgress;

    /// <summary>Calls the request off; if it was still waiting for its answer, it ends with a connection error.</summary>
    public void Dispose() => cancellation.Cancel();

    private static WebResult ResultOf(Exception failure) => failure switch
    {
        HttpRequestException { StatusCode: not null } => WebResult.ProtocolError,
        HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } => WebResult.DataProcessingError,
        InvalidDataException => WebResult.DataProcessingError,
        _ => WebResult.ConnectionError,
    };

    private async Task<(WebResult, T?, string?)> Fetch(WebQuery query, HttpMessageHandler transport, Func<byte[], T?> decode)
    {
        try
        {
            var body = await query.Send(transport, cancellation.Token);
            var value = decode(body) ?? throw new InvalidDataException($"The answer is no {typeof(T).Name}.");
            return (WebResult.Success, value, null);
        }
        catch (Exception failure)
        {
            return (ResultOf(failure), null, failure.Message);
        }
    }
}
