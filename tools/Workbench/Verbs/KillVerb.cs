using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using SketchQuest.Workbench.Kills;

namespace SketchQuest.Workbench.Verbs;

/// <summary>
/// Kills the app again and again at random moments while it paints and saves, starts it again each time, and checks that every
/// file of its data folder can still be read and that no step that it had completed was lost.
/// </summary>
internal sealed class KillVerb : Command
{
    // A few steps on a busy machine, so that kills fall while painting, while saving, and in between.
    private const double LatestKillSeconds = 30;
    private const double LongestStartSeconds = 180;

    private readonly Option<int> times = new("--times") { Description = "How many kills", DefaultValueFactory = _ => 10 };
    private readonly Option<int> seed = new("--seed") { Description = "The seed of the moments", DefaultValueFactory = _ => 1 };
    private readonly Option<string> painter = new("--painter") { Hidden = true };

    public KillVerb() : base("kill", "Kill the app at random moments while it paints, and check that nothing was lost")
    {
        Add(times);
        Add(seed);
        Add(painter);
        SetAction(given =>
        {
            if (given.GetValue(painter) is { } folder)
            {
                Painter.PaintOnePicture(folder, given.GetValue(seed));
                return 0;
            }

            return Run(given.GetValue(times), given.GetValue(seed)) ? 0 : 1;
        });
    }

    private static bool Run(int times, int seed)
    {
        var data = Directory.CreateTempSubdirectory("sketchquest-kills-").FullName;
        var chance = Rng.Independent(seed);
        var kept = new Dictionary<string, PaintingProgress>();
        var drafts = new HashSet<string>();
        var (kills, launches) = (0, 0);
        try
        {
            while (kills < times)
            {
                if (!Launch(chance.NextDouble() * LatestKillSeconds)) return false;
            }

            // The drafts of the last kill must go at the next launch too.
            if (!Launch(killAfter: 0)) return false;
            Console.WriteLine($"ok\tkills\t{times}");
            return true;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }

        bool Launch(double killAfter)
        {
            var wasKilled = false;
            var wentWell = EntryVerb.Report($"launch {++launches}", () =>
            {
                var (report, killed) = LaunchAndKill(data, seed * 1000 + launches - 1, killAfter, kept, drafts);
                wasKilled = killed;
                return report;
            });
            if (wasKilled) kills++;
            return wentWell;
        }
    }

    /// <summary>
    /// Starts the app, checks that the drafts of the last launch are gone, lets it paint for a while and kills it, unless it
    /// finishes its picture first. The drafts that the kill leaves are noted for the next launch.
    /// </summary>
    private static (string Report, bool WasKilled) LaunchAndKill(
        string data, int seed, double killAfter, Dictionary<string, PaintingProgress> kept, HashSet<string> drafts)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["kill", "--painter", data, "--seed", $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var worker = Process.Start(start)!;
        var lines = new BlockingCollection<string>();
        var errors = new ConcurrentQueue<string>();
        worker.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text) lines.Add(text);
            else lines.CompleteAdding();
        };
        worker.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        worker.BeginOutputReadLine();
        worker.BeginErrorReadLine();

        try
        {
            var picture = Expect(lines, Painter.Opened, TimeSpan.FromSeconds(LongestStartSeconds))
                ?? throw Failure("The app did not start again and open its picture", worker, errors);

            // The app removes the drafts of killed runs as it starts, so one that is still here would pile up with the next.
            if (drafts.FirstOrDefault(File.Exists) is { } left)
            {
                throw new InvalidOperationException($"Damaged: {Path.GetRelativePath(data, left)}: a draft was left behind");
            }

            var completed = 0;
            var deadline = DateTime.UtcNow.AddSeconds(killAfter);
            while (DateTime.UtcNow < deadline && lines.TryTake(out var line, Remaining(deadline)))
            {
                if (line.Split(' ') is [Painter.Completed, _, var step]) completed = int.Parse(step);
                if (line.StartsWith(Painter.Finished, StringComparison.Ordinal))
                {
                    StopAndNoteDrafts();
                    return ($"{picture} finished", false);
                }
            }

            if (lines.IsCompleted) throw Failure("The app stopped by itself", worker, errors);
            StopAndNoteDrafts();
            var report = Check(data, picture, completed, kept);
            return (drafts.Count > 0 ? $"{report}, {drafts.Count} drafts left for the next launch to remove" : report, true);
        }
        finally
        {
            if (!worker.HasExited) worker.Kill();
        }

        void StopAndNoteDrafts()
        {
            worker.Kill();
            worker.WaitForExit();
            drafts.Clear();
            drafts.UnionWith(DataCheck.Drafts(data));
        }
    }

    /// <summary>Checks the data folder after a kill, and returns what it keeps of the picture.</summary>
    private static string Check(string data, string picture, int completed, Dictionary<string, PaintingProgress> kept)
    {
        var damaged = DataCheck.Damaged(data);
        if (damaged.Count > 0) throw new InvalidOperationException($"Damaged: {string.Join("; ", damaged)}");
        var now = PaintingProgress.Of(data, picture);
        var before = kept.GetValueOrDefault(picture, new(completed, false, 0));
        if (!now.IsFinished && now.Step < Math.Max(completed, before.Step))
        {
            throw new InvalidOperationException($"{picture} is back at step {now.Step} from {Math.Max(completed, before.Step)}");
        }

        if (now.PaintedParts < Math.Max(before.PaintedParts, now.Step))
        {
            throw new InvalidOperationException($"{picture} keeps the paint of {now.PaintedParts} parts at step {now.Step}");
        }

        kept[picture] = now;
        return $"{picture}: step {now.Step} and the paint of {now.PaintedParts} parts kept, {completed} steps said to be done";
    }

    private static string? Expect(BlockingCollection<string> lines, string word, TimeSpan within)
    {
        var deadline = DateTime.UtcNow + within;
        while (lines.TryTake(out var line, Remaining(deadline)))
        {
            if (line.Split(' ') is [var first, var rest] && first == word) return rest;
        }

        return null;
    }

    private static TimeSpan Remaining(DateTime deadline) => TimeSpan.FromTicks(Math.Max(0, (deadline - DateTime.UtcNow).Ticks));

    private static InvalidOperationException Failure(string what, Process worker, ConcurrentQueue<string> errors)
    {
        if (!worker.HasExited) worker.Kill();
        worker.WaitForExit();
        var last = errors.Where(line => line.Length > 0).TakeLast(8);
        return new InvalidOperationException($"{what} (exit {worker.ExitCode}): {string.Join(" | ", last)}");
    }
}
