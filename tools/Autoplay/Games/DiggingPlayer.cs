/*
 * Plays a digging round: one tap on bare ground that must free nothing, then a stroke around each
 * buried thing.
 */
using QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Core;
using QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>Digs where nothing lies, and then frees everything, with the two tools in turn.</summary>
public sealed class DiggingPlayer() : GamePlayer("digging")
{
    public override void PlayRound(AppDriver app)
    {
        var (map, things) = (app.Find<VoxelMap>(), app.FindAll<BuriedThing>());
        var bare = new Vector2(6, 0);
        app.Tap(app.PlaceOf(bare));
        // The tap must have dug a hole there, yet left every thing buried.
        app.Expect(!map.IsGroundAt(bare) && things.TrueForAll(thing => thing.IsBuried), "an empty hole");

        foreach (var (i, thing) in things.Index())
        {
            if (thing == things[^1]) app.Shot("dug");
            // Tools alternate by index, so two things are enough to try both.
            app.Tap(i % 2 == 0 ? "spade" : "scoop");
            app.Stroke([.. thing.Ring.Select(app.PlaceOf)]);
            app.Expect(!thing.IsBuried, "what was dug around to come free");
        }
    }
}
