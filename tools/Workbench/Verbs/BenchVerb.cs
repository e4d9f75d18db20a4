using System.CommandLine;
using SketchQuest.Desktop;

namespace SketchQuest.Workbench.Verbs;

internal sealed class BenchVerb() : EntryVerb("bench", "Measure entries in real time while they are played", allByDefault: true)
{
    private static readonly TimeSpan frameBudget = TimeSpan.FromSeconds(1 / 60.0);

    protected override bool Run(List<Player> entries, RunOptions options, ParseResult given)
    {
        using var window = new AppWindow(OpenSurface(options.Size));
        return entries.Count(entry => !Report(entry.Id, () => Measure(entry, options, window))) == 0;
    }

    /// <summary>A window on the display, or an off-screen surface where there is none.</summary>
    internal static GlSurface OpenSurface(WindowSize size) =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? GlSurface.Offscreen(size.Width, size.Height)
            : GlSurface.Show(Launcher.Title, size.Width, size.Height, fullscreen: false);

    private static string Measure(Player entry, RunOptions options, AppWindow window)
    {
        using var app = Entries.Launch(entry, options, window);
        var frames = new List<FrameCost>();
        var drawCalls = 0;
        app.FrameEnded += () =>
        {
            frames.Add(window.LastFrame);
            drawCalls = Math.Max(drawCalls, Graphics.DrawCalls);
        };
        Stage.SceneLoaded += _ => frames.Clear();
        entry.Open(app);

        // Loading is the work of the long frames between the scene's arrival and its being ready; the transition's own time is not.
        var load = Math.Max(frames.Where(frame => frame.Total > frameBudget).Sum(Total), frames.Select(Total).DefaultIfEmpty().Max());

        var played = new List<FrameCost>();
        app.FrameEnded += () => played.Add(window.LastFrame);
        var (cpuBefore, timeBefore) = (Environment.CpuUsage.TotalTime, Time.Real);
        drawCalls = 0;
        entry.Play(app);
        var cores = (Environment.CpuUsage.TotalTime - cpuBefore).TotalSeconds / (Time.Real - timeBefore);

        return string.Join(", ",
            $"load {load:0} ms",
            $"own p50 {Percentile(played, Own, 50):0.00} p99 {Percentile(played, Own, 99):0.00} ms",
            $"frame p95 {Percentile(played, Total, 95):0.0} max {Percentile(played, Total, 100):0} ms",
            $"alloc p50 {Percentile(played, frame => frame.AllocatedBytes, 50):0} B",
            $"{drawCalls} draw calls",
            $"cpu {cores:P0}",
            $"memory {Environment.WorkingSet >> 20} MiB");
    }

    private static double Own(FrameCost frame) => frame.Own.TotalMilliseconds;

    private static double Total(FrameCost frame) => frame.Total.TotalMilliseconds;

    private static double Percentile(List<FrameCost> frames, Func<FrameCost, double> figure, int percent) =>
        frames.Select(figure).Order().ElementAtOrDefault((frames.Count - 1) * percent / 100);
}
