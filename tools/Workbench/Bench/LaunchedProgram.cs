using System.Collections.Concurrent;
using System.Diagnostics;
using SketchQuest.Desktop;

namespace SketchQuest.Workbench.Bench;

/// <summary>A program started in its own process, whose log is read line by line as it comes, each line with its time.</summary>
internal sealed class LaunchedProgram : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan poll = TimeSpan.FromMilliseconds(10);

    private readonly Process process;
    private readonly Stopwatch clock = new();
    private readonly ConcurrentQueue<(TimeSpan At, string Text)> lines = [];

    public LaunchedProgram(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not null) lines.Enqueue((clock.Elapsed, line.Data));
        };
        process.ErrorDataReceived += (_, _) => { };
        clock.Start();
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The time since the start.</summary>
    public TimeSpan Now => clock.Elapsed;

    public int Id => process.Id;

    /// <summary>How many lines so far hold the text.</summary>
    public int Count(string text) => lines.Count(line => line.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits until the log has held the text so many times, and returns when it first did so that often.</summary>
    public TimeSpan WaitFor(string text, int times = 1)
    {
        while (Count(text) < times)
        {
            if (process.HasExited || clock.Elapsed > patience)
            {
                var name = Path.GetFileName(process.StartInfo.FileName);
                throw new TimeoutException($"{name} never wrote \"{text}\" {times} times.");
            }

            Thread.Sleep(poll);
        }

        return lines.Where(line => line.Text.Contains(text, StringComparison.Ordinal)).ElementAt(times - 1).At;
    }

    /// <summary>Whether the text comes within the time.</summary>
    public bool Expect(string text, TimeSpan within)
    {
        var until = clock.Elapsed + within;
        while (Count(text) == 0 && clock.Elapsed < until) Thread.Sleep(poll);
        return Count(text) > 0;
    }

    /// <summary>The memory that the process holds now, and the most that it has held, in MiB.</summary>
    public (long Now, long Most) Memory()
    {
        var status = File.ReadAllLines($"/proc/{process.Id}/status");
        long Read(string key) => long.Parse(status.Single(line => line.StartsWith(key, StringComparison.Ordinal)).Split(' ',
            StringSplitOptions.RemoveEmptyEntries)[1]) >> 10;
        return (Read("VmRSS:"), Read("VmHWM:"));
    }

    /// <summary>The processor time that the process has used, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>Asks the program to quit as the system does at log-out, and waits until it has.</summary>
    public void Quit()
    {
        using var ask = Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        if (!process.WaitForExit(patience)) throw new CannotStartException("The app did not quit when asked.");
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
