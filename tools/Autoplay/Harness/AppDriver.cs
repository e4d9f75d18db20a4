using System.Collections.Concurrent;
using SketchQuest.Desktop;

namespace SketchQuest.Autoplay;

/// <summary>
/// One fresh launch of the app, used as a person would: it looks at the screen, moves the pointer and waits. Any exception
/// in the app fails the call during which it happened. One run exists at a time, on the thread that started it.
/// </summary>
public sealed partial class AppDriver : IDisposable
{
    private readonly ConcurrentQueue<LogLine> log = [];
    private readonly ConcurrentQueue<LogLine> crashes = [];
    private readonly RunOptions options;
    private readonly AppWindow? window;
    private readonly GameLoop loop;
    private bool isOver;

    /// <summary>Launches the app: on a simulated clock, or in real time when a window is given.</summary>
    public AppDriver(RunOptions options, AppWindow? window = null)
    {
        (this.options, this.window) = (options, window);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("sketchquest-").FullName;
        StaticState.Reset();
        AppLog.Written += Note;

        if (window is null) SimulatedHost.Surface.Acquire();
        // A driven app in a real window keeps its links too: a player's press must not open a browser on the machine.
        var host = window is null
            ? SimulatedHost.For(options, DataFolder)
            : DesktopHost.For(window, DataFolder) with { Seed = options.Seed, Links = new RecordedLinks() };
        loop = Launcher.Launch(options.Adjust(host), options.Settings, options.Scenes);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    public string DataFolder { get; }

    public IReadOnlyCollection<LogLine> Log => log;

    /// <summary>Runs a number of frames.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (window is null) loop.Frame(1f / options.Fps, draw: false);
            else window.RunFrame(loop);
            FailOnCrash();
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Lets at least one frame and the given time pass.</summary>
    public void Wait(float seconds)
    {
        var end = Time.Real + seconds - 0.5f / options.Fps;
        do Frames();
        while (Time.Real < end);
    }

    /// <summary>Runs frames until a condition holds, and fails if it does not within the time given.</summary>
    public void WaitUntil(Func<bool> condition, float within = 10, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = Time.Real + within * options.Patience;
        while (!condition())
        {
            if (Time.Real > end) throw new PlayFailedException($"Waited {within} s in vain for {what}");
            Frames();
        }
    }

    /// <summary>Fails the run unless something is so. This is how a player says what proves that its game worked.</summary>
    public void Expect(bool isSo, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(isSo))] string what = "")
    {
        if (!isSo) throw new PlayFailedException($"Expected {what}");
    }

    /// <summary>Replaces the scene with one of a tool's or a test's own.</summary>
    public void Show(string name, Action<SceneObject> compose)
    {
        if (Stage.ActiveScene is null) Frames();
        Stage.Load(new Scene(-1, name, compose));
        Frames();
    }

    public void SetMinimised(bool minimised) => loop.SetPaused(minimised);

    /// <summary>Hands the window over to the person in front of it, until they close it.</summary>
    public void HandOver() => window?.Run(loop);

    /// <summary>Quits the app as closing its window does.</summary>
    public void Dispose()
    {
        if (isOver) return;
        isOver = true;
        loop.Dispose();
        if (window is null) SimulatedHost.Surface.LetGo();
        if (options.DataFolder is null) Directory.Delete(DataFolder, recursive: true);
        if (window is null) FailOnCrash();
    }

    private void Note(LogLine line)
    {
        log.Enqueue(line);
        if (line.Level == LogLevel.Crash) crashes.Enqueue(line);
    }

    private void FailOnCrash()
    {
        if (!crashes.TryDequeue(out var first)) return;
        crashes.Clear();
        throw new PlayFailedException(first.Text);
    }
}
