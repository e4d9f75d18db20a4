using SketchQuest.Engine;

namespace SketchQuest.Tests.Games;

/// <summary>Each game is played in a place that belongs to it: no backdrop or toy setting serves more than three games.</summary>
public sealed class PlaceTests
{
    private const int MostGamesInOnePlace = 3;

    // A game that picks its place at random is opened again until this many openings in a row have shown it nowhere new.
    private const int OpeningsWithNothingNew = 12;

    [Fact]
    public void No_backdrop_or_setting_stands_behind_more_than_three_games()
    {
        using var app = TestApp.OnShell();

        var crowded = Catalogue.Games.Entries.Where(entry => entry.Kind != GameKind.Sequence)
            .SelectMany(entry => PlacesOf(app, entry).Select(place => (Place: place, Game: entry.Id)))
            .GroupBy(shown => shown.Place, shown => shown.Game)
            .Where(games => games.Count() > MostGamesInOnePlace)
            .Select(games => $"{games.Key} stands behind {string.Join(", ", games)}")
            .ToList();

        Assert.True(crowded.Count == 0, string.Join('\n', crowded));
    }

    /// <summary>
    /// The backdrops or the toy setting that a game can show, each time it opens. A 3D game that roams builds its world
    /// itself, and that world is its own.
    /// </summary>
    private static HashSet<string> PlacesOf(AppDriver app, GameEntry entry)
    {
        var places = new HashSet<string>();
        for (var dull = 0; dull < OpeningsWithNothingNew; dull++)
        {
            Open(app, entry);
            var backdrops = Stage.FindAll<Backdrop>(includeInactive: true).Select(backdrop => backdrop.Art ?? $"a backdrop of {entry.Id}");
            var settings = Stage.FindAll<ToyStage>().Select(stage => $"the {stage.Setting.Name} setting");
            var shown = backdrops.Concat(settings).DefaultIfEmpty($"the world of {entry.Id}");
            var known = places.Count;
            places.UnionWith(shown);
            if (places.Count > known) dull = -1;
        }

        return places;
    }

    /// <summary>A 3D game is a scene; a 2D one is loaded onto a stage that has its camera.</summary>
    private static void Open(AppDriver app, GameEntry entry)
    {
        if (entry.Kind == GameKind.Game3D)
        {
            app.Show(entry.Id, entry.Compose);
            return;
        }

        app.Show("Stage", root => root.AddCamera(Palette.Sky));
        Stage.Root.Add(new ObjectTemplate(entry.Id, entry.Compose));
        app.Frames();
    }
}
