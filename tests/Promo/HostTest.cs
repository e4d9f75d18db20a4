using System.Net;
using SketchQuest.Workbench.Promo;

namespace SketchQuest.Tests;

/// <summary>Launches against a real web server on loopback, which holds the sample host.</summary>
public abstract class HostTest : ShellTest, IDisposable
{
    protected PromoServer Server { get; } = new();

    protected static Reply Status(int code) => new([], (HttpStatusCode)code);

    void IDisposable.Dispose()
    {
        Dispose();
        Server.Dispose();
    }

    protected int Requests(string start) => Server.Requested.Count(path => path.StartsWith(start, StringComparison.Ordinal));
}
