/*
 * Sweeps one stroke over the cells that wait for the current colour, and repeats this for each
 * colour. The painter's list of waiting cells is read before and after a stroke to see what was
 * painted.
 */
using QuorvinBase.GameTemplates.PixelColoring;

namespace SketchQuest.Autoplay;

/// <summary>Tries the last colour on a cell of the first, and then sweeps each colour over its cells.</summary>
public sealed class PixelNumbersPlayer() : GamePlayer("pixel_numbers")
{
    public override void PlayRound(AppDriver app)
    {
        var painter = app.Find<PixelColorByNumber>();
        var (firstCells, count) = (painter.WaitingCells, painter.WaitingCells.Count);
        app.Tap(painter._buttonPanel.Transform.Children[^1].Object);
        app.Tap(PlaceOf(firstCells[0]));
        app.Expect(firstCells.Count == count, "a cell of another number to take no paint");

        for (var color = 0; color < painter._colorNumbers.Length; color++)
        {
            if (color == 2) app.Shot("two colours");
            // No button is tapped between colours, so the painter has to move on by itself, and
            // its list is fetched afresh on each pass.
            var cells = painter.WaitingCells;
            app.Stroke([.. cells.Select(PlaceOf)]);
            app.Expect(cells.Count == 0, "the colour to be done");
        }

        Vector2 PlaceOf(int cell) => app.PlaceOf(painter.PlaceOf(cell));
    }
}
