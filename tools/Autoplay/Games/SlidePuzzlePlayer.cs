/*
 * Checks that a 60-pixel drag leaves strip 0 in its slot, then drags strips 0 and 2 to their
 * containers, pausing after each drag before slots are read again.
 */
using QuorvinBase.Core.GameTemplates.SlidePuzzle;

namespace SketchQuest.Autoplay;

/// <summary>Nudges a strip too little to move it, and then slides the outer strips home.</summary>
public sealed class SlidePuzzlePlayer() : GamePlayer("slide_puzzle")
{
    private const float SettleSeconds = 0.5f;

    public override void PlayRound(AppDriver app)
    {
        var puzzle = app.Find<SlidePuzzleManager>();
        var (place, slot) = (app.PlaceOf(puzzle._draggables[0]), puzzle.SlotOf(0));
        app.Drag(place, place - new Vector2(60, 0));
        app.Wait(SettleSeconds);
        app.Expect(puzzle.SlotOf(0) == slot && !puzzle.IsSolved, "a nudged strip to slide back");

        // Once strips 0 and 2 are home, slot 1 is the one left for strip 1, so it needs no drag.
        foreach (var strip in (int[])[0, 2])
        {
            if (puzzle.SlotOf(strip) == strip) continue;
            app.Drag(puzzle._draggables[strip].Object, puzzle._containers[strip].Object);
            app.Wait(SettleSeconds);
        }

        app.Expect(Enumerable.Range(0, 3).All(strip => puzzle.SlotOf(strip) == strip), "every strip in its own slot");
    }
}
