using System.Text.Json;

namespace SketchQuest.Services;

/// <summary>Keeps events and crash reports in a folder as JSON lines. Nothing leaves the machine.</summary>
public sealed class FileAnalytics(string folder) : IAnalyticsService
{
    private readonly JsonLinesFile events = new(Path.Combine(folder, "events.jsonl"));
    private readonly JsonLinesFile crashes = new(Path.Combine(folder, "crashes.jsonl"));
    private bool isCollecting;
    private string? lastCrash;

    public Task<DependencyStatus> CheckDependencies() => Jobs.Run(() =>
    {
        try
        {
            Directory.CreateDirectory(folder);

            // Readying the writer for the first time takes long, and the first event is logged in the middle of the splash.
            JsonSerializer.Serialize(new LoggedEvent(default, "", [new("", "")]), ServicesJson.Default.LoggedEvent);
            return DependencyStatus.Available;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            return DependencyStatus.StorageUnavailable;
        }
    });

    public void EnableCollection() => isCollecting = true;

    public void ReportUncaughtExceptionsAsFatal()
    {
        AppLog.Written -= ReportCrash;
        AppLog.Written += ReportCrash;
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (isCollecting) events.Append(JsonSerializer.Serialize(new LoggedEvent(Time.Now, name, parameters), ServicesJson.Default.LoggedEvent));
    }

    private void ReportCrash(LogLine line)
    {
        // A component that throws in every frame is one report.
        if (line.Level != LogLevel.Crash || Interlocked.Exchange(ref lastCrash, line.Text) == line.Text) return;
        crashes.Append(JsonSerializer.Serialize(new LoggedCrash(Time.Now, true, line.Text), ServicesJson.Default.LoggedCrash));
    }

    internal sealed record LoggedEvent(DateTime Time, string Name, IReadOnlyList<AnalyticsParameter> Parameters);

    internal sealed record LoggedCrash(DateTime Time, bool Fatal, string Exception);
}
