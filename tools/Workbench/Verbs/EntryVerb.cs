using System.CommandLine;

namespace SketchQuest.Workbench.Verbs;

/// <summary>A verb that does something with each of a number of entries.</summary>
internal abstract class EntryVerb : Command
{
    private readonly Argument<string[]> ids = new("ID") { Description = "Ids, kinds, a prefix with a star, or all" };
    private readonly Option<WindowSize> size = WindowSize.Option();
    private readonly Option<int> seed = new("--seed") { Description = "The seed of the run's chance", DefaultValueFactory = _ => 1 };
    private readonly Option<string> dataDir = new("--data-dir") { Description = "A data folder instead of a fresh one", HelpName = "DIR" };

    protected EntryVerb(string name, string description, bool allByDefault = false) : base(name, description)
    {
        if (allByDefault) ids.DefaultValueFactory = _ => ["all"];
        else ids.Arity = ArgumentArity.OneOrMore;
        Add(ids);
        Add(size);
        Add(seed);
        Add(dataDir);
        SetAction(given =>
        {
            var options = new RunOptions { Size = given.GetValue(size), Seed = given.GetValue(seed), DataFolder = given.GetValue(dataDir) };
            return Run(Entries.Select(given.GetValue(ids)!), options, given) ? 0 : 1;
        });
    }

    /// <summary>Returns whether every entry went well.</summary>
    protected abstract bool Run(List<Player> entries, RunOptions options, ParseResult given);

    /// <summary>Prints one line for an entry: what the work returns, or why it failed. Returns whether it went well.</summary>
    internal static bool Report(string id, Func<string> work)
    {
        try
        {
            Console.WriteLine($"ok\t{id}\t{work()}");
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"FAILED\t{id}\t{failure.Message.Split('\n')[0]}");
            Console.Error.WriteLine(failure);
            return false;
        }
    }
}
