/*
 * Measures what entries cost in real time and prints a line for each through Report. Run either
 * leaves the work to StartupBench or opens one window, which all the entries share, and goes
 * through the list once or twice. Measure plays an entry or lets it run briefly, while
 * MeasureAtRest leaves it untouched; both launch an app on the shared window and take the frame
 * costs from it as each frame ends. LoadTime and Percentile turn the frames that Measure collects
 * into figures.
 */
using System.CommandLine;
using SketchQuest.Desktop;
using SketchQuest.Workbench.Bench;

namespace SketchQuest.Workbench.Verbs;

internal sealed class BenchVerb : EntryVerb
{
    private const float BriefSeconds = 3;

    /// <summary>
    /// About 16.7 ms; LoadTime takes no usual frame to be shorter than this.
    /// </summary>
    private static readonly TimeSpan frameBudget = TimeSpan.FromSeconds(1 / 60.0);

    private readonly Option<bool> published = new("--published")
    {
        Description = "Instead, measure how the published build starts, in real windows: first frame, second launch, memory",
    };

    private readonly Option<bool> twice = new("--twice")
    {
        Description = "Play the entries twice over, and compare the memory at the end of the second pass with the first",
    };

    private readonly Option<bool> briefly = new("--briefly")
    {
        Description = "Open each entry and let it run for a few seconds, instead of playing it through",
    };

    private readonly Option<bool> idle = new("--idle")
    {
        Description = "Open each entry, let it settle, and measure what it costs while nobody touches it",
    };

    private readonly Option<float> settle = new("--settle")
    {
        Description = "With --idle, the seconds to wait after opening before measuring",
        DefaultValueFactory = _ => 10,
    };

    private readonly Option<float> measure = new("--measure")
    {
        Description = "With --idle, the seconds to measure for",
        DefaultValueFactory = _ => 10,
    };

    public BenchVerb() : base("bench", "Measure entries in real time while they are played", allByDefault: true)
    {
        Add(published);
        Add(twice);
        Add(briefly);
        Add(idle);
        Add(settle);
        Add(measure);
    }

    protected override bool Run(List<Player> entries, RunOptions options, ParseResult given)
    {
        // This takes the window size alone: the chosen entries and the other switches play no
        // part, and no window is opened here.
        if (given.GetValue(published)) return new StartupBench(options.Size).Run();
        using var window = new AppWindow(OpenSurface(options.Size));
        var passEnds = new List<long>();
        var failures = 0;
        for (var pass = given.GetValue(twice) ? 2 : 1; pass > 0; pass--)
        {
            // Report catches a failing entry, so it is counted and the next one still runs. With
            // both switches given, --idle wins over --briefly.
            failures += entries.Count(entry => !Report(entry.Id, () => given.GetValue(idle)
                ? MeasureAtRest(entry, options, window, given.GetValue(settle), given.GetValue(measure))
                : Measure(entry, options, window, given.GetValue(briefly))));
            // Shifting by 20 bits turns bytes into MiB. The last entry's app is already disposed
            // here, while the window is still open.
            passEnds.Add(Environment.WorkingSet >> 20);
        }

        // Matches after two passes only. From 400 to 440 MiB the growth is 0.1, printed as +10%;
        // it is reported but does not affect the exit code.
        if (passEnds is [var first, var second])
        {
            var growth = (second - first) / (double)first;
            Report("second pass", () => $"ends at {second} MiB, the first at {first} MiB: {growth:+0%;-0%}");
        }

        return failures == 0;
    }

    /// <summary>A window on the display, or an off-screen surface where there is none.</summary>
    internal static GlSurface OpenSurface(WindowSize size) =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? GlSurface.Offscreen(size.Width, size.Height)
            : GlSurface.Show(Launcher.Title, size.Width, size.Height, fullscreen: false);

    private static string Measure(Player entry, RunOptions options, AppWindow window, bool briefly)
    {
        using var app = Entries.Launch(entry, options, window);
        var frames = new List<FrameCost>();
        var drawCalls = 0;
        app.FrameEnded += () =>
        {
            frames.Add(window.LastFrame);
            drawCalls = Math.Max(drawCalls, Graphics.DrawCalls);
        };
        // A load drops the frames before it. The frame that builds the scene ends after this
        // event, so it becomes the first in the list, where LoadTime expects it.
        Stage.SceneLoaded += _ => frames.Clear();
        entry.Open(app);
        // A copy, because the handlers above stay subscribed and go on adding to the list and
        // clearing it during play.
        var arrival = frames.ToList();

        // The frame that builds the next scene, behind the curtain, is that scene's load and not play.
        var played = new List<FrameCost>();
        var isBuilding = false;
        Stage.SceneLoaded += _ => isBuilding = true;
        app.FrameEnded += () =>
        {
            // The flag is cleared as the building frame ends, so one frame is left out for each
            // load.
            if (!isBuilding) played.Add(window.LastFrame);
            isBuilding = false;
        };
        // Read after opening, so that loading does not count. Processor time is divided by real
        // time: 3 s of work in 2 s gives 1.5 cores, printed as 150%.
        var (cpuBefore, timeBefore) = (Environment.CpuUsage.TotalTime, Time.Real);
        // The peak so far belongs to opening; without this it could hide the peak of play.
        drawCalls = 0;
        if (briefly) app.Wait(BriefSeconds);
        else entry.Play(app);
        var cores = (Environment.CpuUsage.TotalTime - cpuBefore).TotalSeconds / (Time.Real - timeBefore);
        var load = LoadTime(arrival, played);

        return string.Join(", ", [
            $"load {load:0} ms",
            $"own p50 {Percentile(played, Own, 50):0.00} p99 {Percentile(played, Own, 99):0.00}"
                + $" max {Percentile(played, Own, 100):0.0} ms",
            $"frame p95 {Percentile(played, Total, 95):0.0} max {Percentile(played, Total, 100):0} ms",
            $"alloc p50 {Percentile(played, frame => frame.AllocatedBytes, 50):0} B",
            $"{drawCalls} draw calls",
            .. entry.Kind == EntryKind.Game3d ? [$"3D drawn at {Graphics.SolidViewShare:P0}"] : Array.Empty<string>(),
            $"cpu {cores:P0}",
            $"memory {Environment.WorkingSet >> 20} MiB",
            .. entry.Benchmark()]);
    }

    /// <summary>
    /// What an entry costs while nobody touches it: the share of one core that the whole process takes, its drivers'
    /// threads among them, after it has settled; and how often it presented a frame, and the longest frame.
    /// </summary>
    private static string MeasureAtRest(Player entry, RunOptions options, AppWindow window, float settleSeconds, float seconds)
    {
        using var app = Entries.Launch(entry, options, window);
        entry.Open(app);
        app.Wait(settleSeconds);

        var longest = TimeSpan.Zero;
        // Subscribed after the settling time, so slow frames during opening do not count as the
        // longest.
        app.FrameEnded += () => longest = window.LastFrame.Total > longest ? window.LastFrame.Total : longest;
        var (cpuBefore, timeBefore, presentedBefore) = (Environment.CpuUsage.TotalTime, Time.Real, window.PresentedFrames);
        app.Wait(seconds);
        // The rates are divided by the time that really passed, which may differ from the seconds
        // asked for.
        var elapsed = Time.Real - timeBefore;
        var cores = (Environment.CpuUsage.TotalTime - cpuBefore).TotalSeconds / elapsed;
        var presented = (window.PresentedFrames - presentedBefore) / elapsed;
        var share = entry.Kind == EntryKind.Game3d ? $", 3D drawn at {Graphics.SolidViewShare:P0}" : "";
        return $"at rest {cores:P0} of a core, {presented:0} frames a second presented, longest frame"
            + $" {longest.TotalMilliseconds:0} ms, memory {Environment.WorkingSet >> 20} MiB{share}";
    }

    /// <summary>
    /// The frame that builds the scene, and whatever the frames after it, until it is ready, take beyond a frame of the scene in
    /// play. The reveal itself, drawn at the scene's own pace, is not loading: a 3D scene on software GL never draws in 1/60 s.
    /// </summary>
    private static double LoadTime(List<FrameCost> arrival, List<FrameCost> played)
    {
        if (arrival.Count == 0) return 0;
        // Frames that took no time would pull the median down and make more of the arrival look
        // like loading.
        var drawn = played.Where(frame => frame.Total > TimeSpan.Zero).ToList();
        // With a median of 12 ms the budget of 16.7 applies, and arrival frames of 200, 50 and 10
        // ms give 200 + 33.3 + 0 = 233.3. With a median of 40 ms they give 200 + 10 + 0 = 210.
        var usual = Math.Max(frameBudget.TotalMilliseconds, Percentile(drawn, Total, 50));
        return Total(arrival[0]) + arrival.Skip(1).Sum(frame => Math.Max(0, Total(frame) - usual));
    }

    private static double Own(FrameCost frame) => frame.Own.TotalMilliseconds;

    private static double Total(FrameCost frame) => frame.Total.TotalMilliseconds;

    /// <summary>
    /// The index is rounded down: of 10 frames, p95 takes index 9 * 95 / 100 = 8, the ninth
    /// smallest, and 100 takes the largest. An empty list gives 0, since no element is found at 0
    /// or -1.
    /// </summary>
    private static double Percentile(List<FrameCost> frames, Func<FrameCost, double> figure, int percent) =>
        frames.Select(figure).Order().ElementAtOrDefault((frames.Count - 1) * percent / 100);
}
