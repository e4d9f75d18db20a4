using System.CommandLine;

namespace SketchQuest.Workbench.Verbs;

internal sealed class MonkeyVerb : Command
{
    private const int Fps = 30;

    private readonly Option<int> seed = new("--seed") { Description = "Which toddler", DefaultValueFactory = _ => 1 };
    private readonly Option<float> minutes = new("--minutes") { Description = "Simulated minutes", DefaultValueFactory = _ => 10 };

    public MonkeyVerb() : base("monkey", "Let a toddler loose on the app, in simulated time")
    {
        Add(seed);
        Add(minutes);
        SetAction(given => EntryVerb.Report($"monkey {given.GetValue(seed)}", () => Run(given.GetValue(seed), given.GetValue(minutes))) ? 0 : 1);
    }

    private static string Run(int seed, float minutes)
    {
        using var app = new AppDriver(new RunOptions { Seed = seed, Fps = Fps });
        var monkey = new Monkey(app, seed);
        monkey.PlayFor(minutes * 60);
        return string.Join(' ', monkey.Visited);
    }
}
