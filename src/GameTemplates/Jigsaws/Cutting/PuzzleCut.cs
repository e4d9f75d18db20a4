using SkiaSharp;

namespace SketchQuest.Games;

/// <summary>Cuts a picture into a grid of pieces, row by row from the top left.</summary>
internal static class PuzzleCut
{
    private const float KnobPixels = 34;

    /// <summary>Interlocking pieces, whose knobs point either way by chance.</summary>
    /// <param name="picture">What is cut.</param>
    /// <param name="columns">The pieces across.</param>
    /// <param name="rows">The pieces down.</param>
    /// <param name="wander">How far the corners stray from the grid, as a share of a piece.</param>
    public static PieceShape[] Jigsaw(Sprite picture, int columns, int rows, float wander = 0)
    {
        var cell = picture.Texture.Size / new Vector2(columns, rows);
        var corners = new Vector2[columns + 1, rows + 1];
        var knobs = new (int Top, int Left)[columns + 1, rows + 1];
        for (var y = 0; y <= rows; y++)
        {
            for (var x = 0; x <= columns; x++)
            {
                var isInside = new Vector2(x % columns == 0 ? 0 : 1, y % rows == 0 ? 0 : 1);
                corners[x, y] = cell * (new Vector2(x, y) + isInside * Rng.InsideUnitCircle * wander);
                knobs[x, y] = ((int)isInside.Y * Rng.Pick(-1, 1), (int)isInside.X * Rng.Pick(-1, 1));
            }
        }

        return [.. Enumerable.Range(0, columns * rows).Select(i => Piece(i % columns, i / columns))];

        PieceShape Piece(int x, int y)
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(corners[x, y].X, corners[x, y].Y);
            AddEdge(outline, corners[x, y], corners[x + 1, y], knobs[x, y].Top);
            AddEdge(outline, corners[x + 1, y], corners[x + 1, y + 1], knobs[x + 1, y].Left);
            AddEdge(outline, corners[x + 1, y + 1], corners[x, y + 1], -knobs[x, y + 1].Top);
            AddEdge(outline, corners[x, y + 1], corners[x, y], -knobs[x, y].Left);
            outline.Close();
            return new PieceShape(picture, outline.Detach());
        }
    }

    /// <summary>Upright strips with straight edges, from left to right.</summary>
    public static PieceShape[] Strips(Sprite picture, int count) => [.. Enumerable.Range(0, count).Select(i =>
    {
        var width = picture.Texture.Size.X / count;
        using var outline = new SKPathBuilder();
        outline.AddRect(SKRect.Create(i * width, 0, width, picture.Texture.Height));
        return new PieceShape(picture, outline.Detach());
    })];

    // The knob is the same from either end, so the neighbour that walks the edge backwards with the other side fits it.
    private static void AddEdge(SKPathBuilder outline, Vector2 from, Vector2 to, int knobSide)
    {
        if (knobSide != 0)
        {
            outline.LineTo(At(-0.9f, 0));
            outline.CubicTo(At(-0.3f, 0), At(-0.55f, 0.4f), At(-0.8f, 0.75f));
            outline.CubicTo(At(-1.3f, 1.9f), At(1.3f, 1.9f), At(0.8f, 0.75f));
            outline.CubicTo(At(0.55f, 0.4f), At(0.3f, 0), At(0.9f, 0));
        }

        outline.LineTo(to.X, to.Y);

        SKPoint At(float along, float across)
        {
            var step = (to - from).Normalized * KnobPixels;
            var point = (from + to) / 2 + step * along + step.Rotated(90) * across * knobSide;
            return new SKPoint(point.X, point.Y);
        }
    }
}
