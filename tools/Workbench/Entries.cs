using SketchQuest.Desktop;

namespace SketchQuest.Workbench;

/// <summary>Everything that the workbench can open.</summary>
public static class Entries
{
    public static IReadOnlyList<Player> All { get; } = Player.FindAll(typeof(Player).Assembly, typeof(Entries).Assembly);

    /// <summary>The entries named by ids, kinds, the beginnings of ids followed by a star, or "all".</summary>
    public static List<Player> Select(IEnumerable<string> names) => [.. names.SelectMany(Matching).Distinct()];

    /// <summary>Launches the app inside the authoring tool, as an entry needs it.</summary>
    public static AppDriver Launch(Player entry, RunOptions options, AppWindow? window = null)
    {
        var arranged = entry.Arrange(options with { Adjust = host => host with { IsAuthoringTool = true } });
        var app = new AppDriver(arranged, window);
        if (window is null && arranged.Settings.AdSourceUrl == "") BannerWatch.Install(arranged.BannerTakesRoom);
        return app;
    }

    private static List<Player> Matching(string name)
    {
        List<Player> found = [.. All.Where(entry => name == "all" || name == entry.KindName || IsId(name, entry))];
        return found.Count > 0 || Enum.TryParse<EntryKind>(name, ignoreCase: true, out _)
            ? found
            : throw new CannotStartException($"Nothing is called {name}. See the list verb.");
    }

    private static bool IsId(string name, Player entry) =>
        name.EndsWith('*') ? entry.Id.StartsWith(name[..^1], StringComparison.Ordinal) : entry.Id == name;
}
