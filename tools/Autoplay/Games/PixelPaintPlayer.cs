/*
 * Paints strokes between numbered cells and reads the pixels back after each stroke, undo and
 * redo. The undo and redo checks look at a single cell where the first two strokes cross, so its
 * colour tells whether neither, the first or the second is on top.
 */
using QuorvinBase.GameTemplates.PixelColoring;

namespace SketchQuest.Autoplay;

/// <summary>Crosses one stroke with another colour, sees the long one sparkle, and goes back and forth through steps.</summary>
public sealed class PixelPaintPlayer() : GamePlayer("pixel_paint")
{
    /// <summary>
    /// Lies on the stroke from 51 to 58 and on the one from 15 to 85, but not on the last, from 22
    /// to 27.
    /// </summary>
    private const int Crossing = 55;

    public override void PlayRound(AppDriver app)
    {
        var (painter, palette) = (app.Find<PixelColoring>(), app.Find<SnapList>());
        var surface = painter._paintManager;
        // Nothing has been painted yet, so this undo must leave the cell white.
        Press("Undo button", Color.White);

        var first = Paint(from: 51, to: 58);
        app.Expect(
            app.FindAll<ParticleEmitter>().Exists(shown => shown.Object.Name == "Sparkles" && shown.Transform.LocalScale.X >= 1),
            "a long stroke to sparkle larger than its cells");
        app.Tap(palette.Panels[palette.CenteredPanel - 2]);
        var second = Paint(from: 15, to: 85);
        app.Expect(first != second, "a swatch to change the colour");

        Press("Undo button", first);
        Press("Undo button", Color.White);
        Press("Redo button", first);
        // A new stroke must drop the steps that could be redone, so the redo after it leaves the
        // first colour and doesn't bring back the second.
        Paint(from: 22, to: 27);
        Press("Redo button", first);

        Color Paint(int from, int to)
        {
            app.Stroke([app.PlaceOf(painter.PlaceOf(from)), app.PlaceOf(painter.PlaceOf(to))]);
            ExpectColor(to, surface.Brush.Color);
            return surface.Brush.Color;
        }

        void Press(string button, Color expected)
        {
            app.Tap(button);
            ExpectColor(Crossing, expected);
        }

        void ExpectColor(int cell, Color32 color)
        {
            var (x, y) = PixelPainter.ConvertGridIndexToPixelPos(cell);
            // Pixels are stored row by row: in a surface 100 wide, (3, 2) is at 3 + 2 * 100 = 203.
            app.Expect(surface.Result.GetPixels()[x + y * surface.Result.Width] == color, $"cell {cell} to be {color}");
        }
    }
}
