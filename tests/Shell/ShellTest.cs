using System.Text.Json;
using SketchQuest.Services;
using SketchQuest.Shell;

namespace SketchQuest.Tests;

/// <summary>Launches of the real shell that share one data folder, as the runs on one machine do.</summary>
public abstract class ShellTest : IDisposable
{
    protected AppDriver App { get; private set; } = null!;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("sketchquest-").FullName;

    protected static PluginManager Hub => PluginManager.Instance;

    public void Dispose()
    {
        App?.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits the run before, if there was one, and starts the next.</summary>
    protected void Launch(AppSettings? settings = null, RunOptions? options = null, Action<SceneObject>? compose = null)
    {
        App?.Dispose();
        App = TestApp.OnShell(compose, (options ?? new()) with { DataFolder = Folder, Settings = settings ?? new() });
    }

    /// <summary>As <see cref="Launch"/>, but the run is left before its first frame, with the splash still to come.</summary>
    protected void Start(RunOptions? options = null)
    {
        App?.Dispose();
        App = new AppDriver((options ?? new()) with { DataFolder = Folder });
    }

    /// <summary>The analytics events on disk, each as "name key=value key=value".</summary>
    protected List<string> Events() => [.. File.ReadLines(Path.Combine(Folder, "Analytics", "events.jsonl")).Select(line =>
    {
        var entry = JsonSerializer.Deserialize<JsonElement>(line);
        var pairs = entry.GetProperty("Parameters").EnumerateArray();
        return $"{entry.GetProperty("Name")} "
            + string.Join(' ', pairs.Select(pair => $"{pair.GetProperty("Name")}={pair.GetProperty("Value")}"));
    })];
}
