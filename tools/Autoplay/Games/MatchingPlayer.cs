/*
 * Relies on the two columns being in partner order, with left[i] belonging to right[i]. A crossed
 * drag is tried first, and must leave neither a line nor a match behind before the true pairs are
 * joined.
 */
using QuorvinBase.GameTemplates.Matching.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>Joins two cards that do not belong together, and then every pair, from either side in turn.</summary>
public sealed class MatchingPlayer(string id) : GamePlayer(id)
{
    public override void PlayRound(AppDriver app)
    {
        var board = app.Find<MatchingMiniGame>();
        var (left, right) = (board.LeftColumnBoxes, board.RightColumnBoxes);
        app.WaitUntil(() => left[0].spriteRenderer.Alpha == 1, what: "the cards to fade in");

        app.Drag(left[0].Object, right[1].Object);
        app.WaitUntil(() => board.Object.FindBelow<LineRenderer>() is null, within: 1, "a wrong line to shrink away");
        app.Expect(!left[0].IsMatched && !right[1].IsMatched, "a wrong pair to stay open");

        for (var i = 0; i < left.Length; i++)
        {
            // Even rows are dragged from the left and odd ones from the right, so row 1 goes from
            // right[1] to left[1].
            var (from, to) = i % 2 == 0 ? (left[i], right[i]) : (right[i], left[i]);
            // Taken before the last drag, because the game may move on as soon as the last pair is
            // joined.
            if (i == left.Length - 1) app.Shot("joined");
            app.Drag(from.Object, to.Object);
            app.Expect(from.IsMatched && to.IsMatched, "partners to be joined");
        }
    }

    public sealed class Variants : ITroupe
    {
        public IEnumerable<Player> Players => [new MatchingPlayer("match_same"), new MatchingPlayer("match_pairs")];
    }
}
