/*
 * Matches pieces to slots by tag. A stray drop comes first, to show that a piece goes back to
 * where it lay. The slots are held in a dictionary, so no two of them may share a tag.
 */
using SketchQuest.GameUtils;

namespace SketchQuest.Autoplay;

/// <summary>Drops a piece beside the board, and then carries every piece to its slot.</summary>
public sealed class JigsawPlayer(string id) : GamePlayer(id)
{
    /// <summary>
    /// Waited out before anything is measured, since the first piece's resting place is read soon
    /// after.
    /// </summary>
    private const float EntranceSeconds = 3.2f;

    public override void PlayRound(AppDriver app)
    {
        app.Wait(EntranceSeconds);
        app.Shot("pieces");
        var pieces = app.FindAll<Draggable>();
        var slots = app.FindAll<Container>().ToDictionary(slot => slot.tagToCompare);

        var rest = app.PlaceOf(pieces[0]);
        app.Drag(rest, new Vector2(Screen.Width - 1, 1));
        // The piece must be free to drag and also within one pixel of its resting place.
        app.WaitUntil(() => pieces[0].isDraggable && Vector2.Distance(app.PlaceOf(pieces[0]), rest) < 1, what: "a stray piece to return");

        foreach (var piece in pieces)
        {
            var slot = slots[piece.tagToCompare];
            app.Drag(piece.Object, slot.Object);
            app.Expect(piece.Transform.Parent == slot.Transform, $"{piece.Object.Name} to be taken by its slot");
        }
    }
}
