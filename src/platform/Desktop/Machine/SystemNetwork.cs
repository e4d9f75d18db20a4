using System.Diagnostics;
using System.Net.NetworkInformation;

namespace SketchQuest.Desktop;

/// <summary>The machine's network adapters. A desktop cannot tell mobile data from any other network.</summary>
public sealed class SystemNetwork : INetwork
{
    // Listing the adapters takes milliseconds, and some callers ask in every frame.
    private static readonly TimeSpan answerLifetime = TimeSpan.FromSeconds(2);

    private readonly Stopwatch sinceLastLook = new();

    public Reachability Reachability
    {
        get
        {
            if (sinceLastLook.IsRunning && sinceLastLook.Elapsed < answerLifetime) return field;
            sinceLastLook.Restart();
            return field = NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;
        }
    }

    public HttpMessageHandler Transport { get; } = new SocketsHttpHandler { UseCookies = false };
}
