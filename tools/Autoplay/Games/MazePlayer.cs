/*
 * Finds the first fork on the correct route and plays it in two strokes: one into the dead end,
 * and one from there back through the fork to the end.
 */
using QuorvinBase.Core.GameTemplates.Maze;

namespace SketchQuest.Autoplay;

/// <summary>Takes a wrong turn, lifts the finger, backs out, and traces on to the end.</summary>
public sealed class MazePlayer(string id) : GamePlayer(id)
{
    public override void PlayRound(AppDriver app)
    {
        app.Wait(seconds: 1);
        var route = app.Find<MazeGenerator>().GetCorrectTiles();
        // The route must have a tile with more than one outlet, or there is no wrong turn to take.
        var fork = route.FindIndex(tile => tile.GetOutlets().Count > 1);
        var deadEnd = route[fork].GetOutlets().First(tile => !tile.IsCorrectTile);

        // The end of a range is left out, hence the 1: a fork at index 2 gives tiles 0, 1 and 2,
        // and then the dead end.
        Trace([.. route[..(fork + 1)], deadEnd]);
        app.Expect(deadEnd.IsTileEnabled, "the path to follow a wrong turn");
        app.Shot("astray");

        Trace([deadEnd, .. route[fork..]]);
        app.Expect(!deadEnd.IsTileEnabled && route.TrueForAll(tile => tile.IsTileEnabled), "the path to be the way through");

        void Trace(MazeTile[] tiles) => app.Stroke([.. tiles.Select(app.PlaceOf)]);
    }

    public sealed class Variants : ITroupe
    {
        public IEnumerable<Player> Players => [new MazePlayer("maze_trace"), new MazePlayer("maze_run")];
    }
}
