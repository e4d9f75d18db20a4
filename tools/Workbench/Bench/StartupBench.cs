using System.Diagnostics;
using System.Globalization;
using SketchQuest.Desktop;
using SketchQuest.Workbench.Publishing;
using SketchQuest.Workbench.Verbs;

namespace SketchQuest.Workbench.Bench;

/// <summary>
/// Measures the published build as a user starts it, in real windows on the display: its first frame against a bare window of
/// the same library, the home screen on a second launch, its memory, and what it costs while minimised.
/// </summary>
internal sealed class StartupBench(WindowSize size)
{
    private const string System = "linux-x64";
    private const string Program = "SketchQuest";
    private const string SceneLoaded = "Scene Loaded";
    private const string SwitchStarted = "OnLoadingAnimationStart";
    private const int Tries = 3;

    private static readonly TimeSpan settle = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan knockEvery = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan minimisedFor = TimeSpan.FromSeconds(10);

    // Where the window test finds the pictures button and the first picture, as shares of the window.
    private static readonly Vector2 picturesButton = new(0.5f, 0.72f), firstPicture = new(0.5f, 0.5f);

    private readonly string app = Path.Combine(PublishVerb.FolderFor(System), Program);
    private readonly string bareWindow = Path.Combine(PublishVerb.FolderFor("bare-window-" + System), "BareWindow");
    private readonly string data = Directory.CreateTempSubdirectory("bench").FullName;

    /// <summary>Prints one line for each figure; returns whether all could be taken.</summary>
    public bool Run()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            throw new CannotStartException("The published build is measured on a Linux display; try xvfb-run.");
        }

        if (!File.Exists(app)) throw new CannotStartException($"There is no published build; run ./workbench publish {System}.");
        if (!File.Exists(bareWindow))
        {
            DotnetPublish.Run(Path.Combine(Repository.Root, "tools", "BareWindow"), System, Path.GetDirectoryName(bareWindow)!);
        }

        try
        {
            return new[]
            {
                EntryVerb.Report("first frame", FirstFrame),
                EntryVerb.Report("first launch", FirstLaunch),
                EntryVerb.Report("second launch", SecondLaunch),
            }.All(wentWell => wentWell);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    // The launch frame is a plain colour, as on a phone; the first frame is the first one the app's scenes draw.
    private string FirstFrame()
    {
        List<double> bare = [], launch = [], own = [];
        for (var i = 0; i < Tries; i++)
        {
            using (var window = new LaunchedProgram(bareWindow)) bare.Add(window.WaitFor(AppWindow.FirstFrameShown).TotalSeconds);
            using var started = Launch(Directory.CreateTempSubdirectory("first-frame").FullName);
            launch.Add(started.WaitFor(AppWindow.LaunchFrameShown).TotalSeconds);
            own.Add(started.WaitFor(AppWindow.FirstFrameShown).TotalSeconds);
        }

        var (launchTime, appTime, bareTime) = (Median(launch), Median(own), Median(bare));
        return $"launch frame {launchTime:0.00} s, first drawn frame {appTime:0.00} s, a bare window {bareTime:0.00} s: " +
            $"{launchTime / bareTime:0.0} and {appTime / bareTime:0.0} times (medians of {Tries})";
    }

    // Home, then the pictures, then painting one, as in the window test; then minimised.
    private string FirstLaunch()
    {
        using var started = Launch(data);
        var home = started.WaitFor(SceneLoaded);
        Thread.Sleep(AppWindow.SettleAfter + settle);
        var atHome = started.Memory().Now;

        var window = Window();
        Click(window, picturesButton);
        started.WaitFor(SceneLoaded, 2);
        Thread.Sleep(settle);
        Click(window, firstPicture);
        started.WaitFor(SceneLoaded, 3);
        Thread.Sleep(settle);
        Scribble(window);
        var most = started.Memory().Most;

        Xdotool("windowminimize", window);
        var minimised = started.Expect(AppWindow.Minimised, settle)
            ? $"minimised {ShareOfACore(started):P1} of a core"
            : "not minimised, as no window manager did it";
        started.Quit();
        return $"home at {home.TotalSeconds:0.0} s with {atHome} MiB once at rest, at most {most} MiB while painting, {minimised}";
    }

    // The splash is shorter once the app knows the child, and home is playable when a press on a button takes.
    private string SecondLaunch()
    {
        using var started = Launch(data);
        started.WaitFor(SceneLoaded);
        var window = Window();
        var switches = started.Count(SwitchStarted);
        var pressed = started.Now;
        while (started.Count(SwitchStarted) == switches)
        {
            pressed = started.Now;
            Click(window, picturesButton);
            Thread.Sleep(knockEvery);
            if (pressed > TimeSpan.FromMinutes(1)) throw new TimeoutException("The home screen never answered a press.");
        }

        started.Quit();
        return $"home playable {pressed.TotalSeconds:0.0} s after the start";
    }

    private LaunchedProgram Launch(string dataFolder) => new(app, "--size", size.ToString(), "--data-dir", dataFolder);

    private static double ShareOfACore(LaunchedProgram started)
    {
        var (before, from) = (started.ProcessorTime, started.Now);
        Thread.Sleep(minimisedFor);
        return (started.ProcessorTime - before) / (started.Now - from);
    }

    private static string Window() => Xdotool("search", "--sync", "--onlyvisible", "--name", Launcher.Title).Split('\n')[0];

    private void Click(string window, Vector2 share)
    {
        Xdotool("mousemove", "--window", window, Pixels(share.X * size.Width), Pixels(share.Y * size.Height), "click", "1");
    }

    private void Scribble(string window)
    {
        Xdotool("mousemove", "--window", window, Pixels(size.Width * 0.3f), Pixels(size.Height * 0.3f), "mousedown", "1");
        for (var step = 0; step <= 20; step++)
        {
            var x = size.Width * (0.3f + 0.4f * step / 20);
            var y = size.Height * (0.3f + 0.4f * (step % 2));
            Xdotool("mousemove", "--window", window, Pixels(x), Pixels(y), "sleep", "0.03");
        }

        Xdotool("mouseup", "1");
    }

    private static string Pixels(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        using var tool = Process.Start(start) ?? throw new CannotStartException("xdotool is needed to press in the window.");
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
