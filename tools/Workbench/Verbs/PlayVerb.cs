/*
 * Plays entries through on a simulated clock, either in this process or spread over several copies
 * of this program. Run turns the options into a list of runs and picks between PlayHere and
 * PlayInProcesses. A worker started with the hidden --share option comes through Run again, plays
 * only its share and returns early. The parent relays what the workers print, names the entries
 * that none of them reported, and draws the contact sheets once all have ended.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace SketchQuest.Workbench.Verbs;

internal sealed class PlayVerb : EntryVerb
{
    // Starting a process costs about as much as playing this many entries.
    private const int EntriesWorthAProcess = 4;

    private readonly Option<int> fps = new("--fps") { Description = "Frames in a simulated second", DefaultValueFactory = _ => 60 };
    private readonly Option<string> shots = new("--shots") { Description = "Write pictures and contact sheets here", HelpName = "DIR" };
    private readonly Option<bool> thorough = new("--thorough") { Description = "Play at 4:3, 16:9 and 21:9, at 30, 60 and 144 frames a second" };
    /// <summary>
    /// Holds "index/count", which PlayInProcesses appends to the command line of a worker.
    /// </summary>
    private readonly Option<string> share = new("--share") { Hidden = true };

    public PlayVerb() : base("play", "Play entries through by pointer alone, on a simulated clock")
    {
        fps.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1) result.AddError("--fps takes a positive number.");
        });
        Add(fps);
        Add(shots);
        Add(thorough);
        Add(share);
    }

    protected override bool Run(List<Player> entries, RunOptions options, ParseResult given)
    {
        var folder = given.GetValue(shots);
        // With --thorough the frame rates come from the extremes and --fps has no effect. Each
        // shape gets the next seed, and only the first has the banner take room.
        List<RunOptions> runs = given.GetValue(thorough)
            ? [.. RunOptions.Extremes.Select((shape, i) =>
                options with { Size = shape.Size, Fps = shape.Fps, Seed = options.Seed + i, BannerTakesRoom = i == 0 })]
            : [options with { Fps = given.GetValue(fps) }];

        // Without --share this is null and does not match. A worker returns here, before it could
        // start processes of its own or draw contact sheets from half the pictures.
        if (given.GetValue(share)?.Split('/').Select(int.Parse).ToArray() is [var mine, var shares])
        {
            return PlayHere(entries.Where((_, i) => i % shares == mine), runs, folder);
        }

        // The app's state is static, so it takes several processes to use several cores.
        var processes = options.DataFolder is null ? Math.Min(Environment.ProcessorCount, entries.Count / EntriesWorthAProcess) : 1;
        // With 8 cores, 11 entries give 11 / 4 = 2 processes; fewer than 8 entries are played
        // here.
        var wentWell = processes > 1 ? PlayInProcesses(entries, processes) : PlayHere(entries, runs, folder);
        if (folder is not null) ContactSheet.WriteAll(folder, entries);
        return wentWell;
    }

    /// <summary>
    /// Count goes through all the entries where All would stop at the first failure. Within one
    /// entry, a run that throws skips the runs after it.
    /// </summary>
    private static bool PlayHere(IEnumerable<Player> entries, List<RunOptions> runs, string? folder) =>
        entries.Count(entry => !Report(entry.Id, () => string.Join("; ", runs.Select(run => Play(entry, run, folder))))) == 0;

    private static string Play(Player entry, RunOptions options, string? folder)
    {
        using var app = Entries.Launch(entry, options);
        var photographer = folder is null ? null : new Photographer(app, ContactSheet.ShotPrefix(folder, entry, options.Size));
        var circumstances = $"{options.Size} at {options.Fps} fps, seed {options.Seed}";
        try
        {
            entry.Open(app);
            photographer?.Begin();

            // Drawing once, pictures wanted or not, shows that the entry's art and shaders are sound.
            if (photographer is null) app.Screenshot();
            entry.Play(app);
            if (photographer is null) app.Screenshot();
            return $"{Time.Real:0} s in {circumstances}";
        }
        catch (Exception failure)
        {
            // The runs of an entry share one report, so the message has to say which of them
            // failed.
            throw new InvalidOperationException($"{circumstances}: {failure.Message}", failure);
        }
        finally
        {
            // Runs before the app is disposed, and also when Open threw before Begin was reached.
            photographer?.End();
        }
    }

    private static bool PlayInProcesses(List<Player> entries, int count)
    {
        // Filled from the output handlers of several workers, which may run at the same time on
        // different threads.
        var reported = new ConcurrentDictionary<string, bool>();
        var workers = Enumerable.Range(0, count).Select(index =>
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!, [.. Environment.GetCommandLineArgs()[1..], "--share", $"{index}/{count}"])
            {
                RedirectStandardOutput = true,
            };
            // Mesa's software renderer takes its number of threads from this; the processes
            // already spread over the cores.
            start.Environment["LP_NUM_THREADS"] = "1";
            var worker = Process.Start(start)!;
            worker.OutputDataReceived += (_, line) =>
            {
                // A null line marks the end of the output.
                if (line.Data is null) return;
                Console.WriteLine(line.Data);
                if (line.Data.Split('\t') is [_, var id, ..]) reported[id] = true;
            };
            worker.BeginOutputReadLine();
            return worker;
        }).ToList();
        // Without a timeout this also waits until the redirected output has been read to its end,
        // so reported is complete afterwards.
        workers.ForEach(worker => worker.WaitForExit());

        // A process that the system ends, as it may when memory runs short, leaves the rest of its share unsaid.
        var unsaid = entries.Index().Where(entry => !reported.ContainsKey(entry.Item.Id)).ToList();
        // The remainder finds the worker by the same rule that dealt out the shares: of 3
        // processes, worker 1 had entry 7.
        foreach (var (index, entry) in unsaid)
        {
            Console.WriteLine($"FAILED\t{entry.Id}\tits process ended with code {workers[index % count].ExitCode} before playing it");
        }

        return unsaid.Count == 0 && workers.All(worker => worker.ExitCode == 0);
    }
}
