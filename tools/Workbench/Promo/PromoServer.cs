using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using SketchQuest.Services;

namespace SketchQuest.Workbench.Promo;

/// <summary>Serves the sample promotion host on a free port of loopback. It can be told to answer otherwise.</summary>
[SurvivesRuns]
public sealed class PromoServer : IDisposable
{
    /// <summary>The address that the sample's files give for their own host. It is replaced as they are served.</summary>
    public const string WrittenAddress = "http://localhost:8642";

    private static readonly string folder = Path.Combine(AppContext.BaseDirectory, "promo-host");

    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly Dictionary<string, string> files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => "/" + Path.GetRelativePath(folder, file).Replace('\\', '/'));

    public PromoServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(Listen);
    }

    /// <summary>One that runs until the process ends.</summary>
    public static PromoServer Shared => field ??= new PromoServer();

    public string Address { get; }

    /// <summary>Settings that switch on all of advertising and cross-promotion, against this server.</summary>
    public AppSettings Settings => new()
    {
        PromoHostUrl = Address,
        AdSourceUrl = Address,
        MediationAppKey = "sample",
        StoreUrl = SampleApp.Store,
        ColoringAppId = "quest.rainbowpages",
        UnicornAppId = "quest.unicornparty",
        GlowAppId = "quest.fireflydoodle",
    };

    /// <summary>Answers that take the place of the files, by path.</summary>
    public ConcurrentDictionary<string, Reply> Replies { get; } = [];

    /// <summary>What has been asked for, with any query, oldest first.</summary>
    public ConcurrentQueue<string> Requested { get; } = [];

    /// <summary>What the sample holds at a path.</summary>
    public Reply FileAt(string path)
    {
        if (!files.TryGetValue(Uri.UnescapeDataString(path), out var file)) return new([], HttpStatusCode.NotFound);
        return Path.GetExtension(file) == ".json"
            ? Reply.Text(File.ReadAllText(file).Replace(WrittenAddress, Address))
            : new(File.ReadAllBytes(file));
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    // Stopping the server, or a client that goes away, ends these tasks with an exception that nobody needs to hear of.
    private async Task Listen()
    {
        while (true) _ = Answer(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        using var reader = new StreamReader(stream);
        if ((await reader.ReadLineAsync(stopping.Token))?.Split(' ') is not [_, var target, _]) return;
        while (await reader.ReadLineAsync(stopping.Token) is { Length: > 0 }) { }

        Requested.Enqueue(target);
        var path = target.Split('?')[0];
        var reply = Replies.GetValueOrDefault(path) ?? FileAt(path);
        if (reply.Hangs) await Task.Delay(Timeout.Infinite, stopping.Token);

        var head = $"HTTP/1.1 {reply.Status:D} {reply.Status}\r\n"
            + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(reply.Body.AsMemory(0, reply.IsCutShort ? reply.Body.Length / 2 : reply.Body.Length));
    }
}
