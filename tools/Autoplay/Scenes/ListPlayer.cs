/*
 * Checks one game list per player. The nested Troupe makes a player for each list in the
 * catalogue, because Player.FindAll creates only classes that have a constructor without
 * arguments.
 */
using SketchQuest.App;
using SketchQuest.Shell;

namespace SketchQuest.Autoplay;

/// <summary>Opens a list of games, brings each of its tiles within reach, and goes back.</summary>
public sealed class ListPlayer(GameList list) : Player(EntryKind.Scene, $"list_{list}".ToLowerInvariant())
{
    public override void Open(AppDriver app) => app.OpenList(list);

    public override void Play(AppDriver app)
    {
        var tiles = app.FindAll<SubSelectionButton>();
        app.Expect(tiles.Count == Catalogue.Games.In(list).Count(), "a tile for every game");
        // Scrolling through the tiles in order leaves the list at its last one, which the shot
        // then shows.
        foreach (var tile in tiles) app.ScrollTo(tile.Object);
        app.Shot("last tiles");

        app.Tap("Back button");
        app.WaitFor(GameScenes.SelectionScene);
    }

    public sealed class Troupe : ITroupe
    {
        public IEnumerable<Player> Players => Catalogue.Games.Lists.Select(list => new ListPlayer(list));
    }
}
