/*
 * Lets automatic players loose on the app for a number of minutes and reports which places they
 * reached. A single seed is played in this process by RunHere; for more, RunInProcesses starts
 * this same program once for each seed and reads the lines that it prints. Both gather the places
 * in one static set, which Reach compares with the full list at the end. The exit code is 0 if the
 * runs went well and, with --everywhere, no place was missed.
 */
using System.CommandLine;
using System.Diagnostics;

namespace SketchQuest.Workbench.Verbs;

internal sealed class MonkeyVerb : Command
{
    private const int Fps = 30;
    /// <summary>
    /// Each worker process ends with a summary of its own under this word; the parent drops those
    /// lines by it and prints one total.
    /// </summary>
    private const string ReachedLine = "reached";

    /// <summary>
    /// Worker tasks add to this at the same time, so they lock it. RunHere and Reach use it while
    /// no such task is running.
    /// </summary>
    private static readonly SortedSet<string> reached = new(StringComparer.Ordinal);

    private readonly Option<int> seed = new("--seed") { Description = "The first toddler", DefaultValueFactory = _ => 1 };
    private readonly Option<int> seeds = new("--seeds") { Description = "How many toddlers", DefaultValueFactory = _ => 1 };
    private readonly Option<float> minutes = new("--minutes") { Description = "Minutes of play", DefaultValueFactory = _ => 10 };
    private readonly Option<int> processes = new("--processes") { Description = "At once", DefaultValueFactory = _ => 1 };
    private readonly Option<string> dataDir = new("--data-dir") { Description = "A data folder, not a new one", HelpName = "DIR" };
    private readonly Option<bool> everywhere = new("--everywhere") { Description = "Fail unless they reach all places" };

    public MonkeyVerb() : base("monkey", "Let toddlers loose on the app, in simulated time, and say where they got to")
    {
        Add(seed);
        Add(seeds);
        Add(minutes);
        Add(processes);
        Add(everywhere);
        Add(dataDir);
        SetAction(given =>
        {
            // Zero or fewer toddlers count as one, who then plays in this process.
            var (first, count, minutesEach) = (given.GetValue(seed), Math.Max(1, given.GetValue(seeds)), given.GetValue(minutes));
            var parallel = Math.Max(1, given.GetValue(processes));
            var folder = given.GetValue(dataDir);
            var wentWell = count == 1
                ? RunHere(first, minutesEach, folder)
                : RunInProcesses(first, count, parallel, minutesEach, folder);
            // Called before the exit code is worked out, so the summary is printed even after a
            // failed run.
            var isEverywhere = Reach();
            return wentWell && (isEverywhere || !given.GetValue(everywhere)) ? 0 : 1;
        });
    }

    private static bool RunHere(int seed, float minutes, string? folder) =>
        EntryVerb.Report($"monkey {seed}", () =>
        {
            var options = Monkey.Options(seed, Fps) with { DataFolder = folder };
            using var app = new AppDriver(options);
            var monkey = new Monkey(app, seed);
            try
            {
                monkey.PlayFor(minutes * 60);
            }
            finally
            {
                // Places reached before a failure count too, as this runs whether or not the play
                // throws.
                reached.UnionWith(monkey.Visited);
            }

            return $"{options.Language}-{options.Region} {options.Size}\t{string.Join(' ', monkey.Visited)}";
        });

    /// <summary>The app's state is static, so each toddler has a process of its own; their lines say where they got to.</summary>
    private static bool RunInProcesses(int first, int count, int parallel, float minutes, string? folder)
    {
        using var turns = new SemaphoreSlim(parallel);
        // ToList starts the tasks at once; the semaphore then holds back those beyond the number
        // allowed.
        var outcomes = Enumerable.Range(first, count).Select(async seed =>
        {
            await turns.WaitAsync();
            try
            {
                string[] given = folder is null ? [] : ["--data-dir", folder];
                string[] arguments = ["monkey", "--seed", $"{seed}", "--minutes", $"{minutes}", .. given];
                // Error output is not redirected and goes straight to the console. The variable
                // keeps Mesa's software renderer to one thread in each worker, since the workers
                // already compete for the cores.
                var start = new ProcessStartInfo(Environment.ProcessPath!, arguments)
                {
                    RedirectStandardOutput = true,
                    Environment = { ["LP_NUM_THREADS"] = "1" },
                };
                using var worker = Process.Start(start)!;
                // Read to the end before waiting for the exit: a worker that filled the pipe with
                // nobody reading would never finish.
                var lines = (await worker.StandardOutput.ReadToEndAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
                await worker.WaitForExitAsync();
                // The lock also keeps the lines of one worker together on the console.
                lock (reached)
                {
                    foreach (var line in lines.Where(line => !line.StartsWith(ReachedLine, StringComparison.Ordinal)))
                    {
                        Console.WriteLine(line);
                        // Fits the line that RunHere reports on success: ok, the name, the
                        // settings and the places, parted by tabs. A line that starts with FAILED
                        // adds no places.
                        if (line.Split('\t') is ["ok", _, _, var places]) reached.UnionWith(places.Split(' '));
                    }
                }

                // The --everywhere switch is not passed on, so a worker's code tells only whether
                // its own run went well.
                return worker.ExitCode == 0;
            }
            finally
            {
                turns.Release();
            }
        }).ToList();
        return Task.WhenAll(outcomes).Result.All(wentWell => wentWell);
    }

    /// <summary>Prints how many places the toddlers reached and which they never did; returns whether they reached all.</summary>
    private static bool Reach()
    {
        // Visited names that are not in the full list make no difference: with 3 of 40 never
        // reached, the line says 37 of 40.
        var never = Places.All.Except(reached).ToList();
        var count = Places.All.Count;
        Console.WriteLine($"{ReachedLine}\t{count - never.Count} of {count}\tnever: {string.Join(' ', never)}");
        return never.Count == 0;
    }
}
