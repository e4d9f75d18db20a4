/*
 * Plays a building round by dragging parts from their plates to the model. It first checks that a
 * misplaced part returns and that the parts turn with the model. The last loop relies on the game
 * taking each fitted part out of the list it shares with this player.
 */
using ObjectCreator;
using QuorvinCore3d;

namespace SketchQuest.Autoplay;

/// <summary>Drops a part beside the model, turns the model, and then puts every part on.</summary>
public sealed class BuildDragPlayer() : GamePlayer("build_drag")
{
    public override void PlayRound(AppDriver app)
    {
        var parts = app.Find<ObjectCreatorTypeA>().ActivePartsList;
        app.Wait(0.8f);
        var (first, home) = (parts[0], parts[0].Transform.Position);
        app.Drag(app.PlaceOf(first), Screen.Size * new Vector2(0.95f, 0.5f), rest: 0.1f);
        app.Wait(0.7f);
        app.Expect(first.Exists() && Vector3.Distance(first.Transform.Position, home) < 0.01f, "the part back on its plate");

        var facing = first.Transform.Forward;
        app.Drag(Screen.Size * new Vector2(0.8f, 0.45f), Screen.Size * new Vector2(0.8f, 0.45f) + new Vector2(120, 0));
        // Between unit vectors, a distance of 0.3 is a turn of about 17 degrees.
        app.Expect(Vector3.Distance(first.Transform.Forward, facing) > 0.3f, "the parts turning with the model");

        while (parts is [var part, ..])
        {
            app.Wait(0.6f);
            if (parts.Count == 2) app.Shot("building");
            // Both places are worked out afresh for each part, because the model has been turned.
            app.Drag(app.PlaceOf(part), app.PlaceOf(part.Get<DragDropHandler>().DropTarget!), rest: 0.1f);
            app.WaitUntil(() => !part.Exists(), what: "the part on the model");
        }
    }
}
