using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>
/// Many drawings in one texture, on shelves, so that a renderer that shows several of them one after another draws them
/// in a single call. Each starts on a whole number of steps and keeps a step of nothing around it, so that neither smooth
/// sampling nor the first smaller copies blend in a neighbour.
/// </summary>
public static class TextureSheet
{
    /// <summary>In pixels at the sharpness given.</summary>
    private const int Step = 8;

    /// <summary>A drawing of what lies inside a box of its canvas.</summary>
    public readonly record struct Drawing(SKRect Box, Action<SKCanvas> Draw);

    /// <summary>The texture of all the drawings, and where each lies in it, in shares of its size from its bottom left.</summary>
    /// <param name="sharpness">How many screen pixels one unit of a box covers when it is shown at its largest.</param>
    public static (VectorTexture Texture, Rect[] Places) Of(IReadOnlyList<Drawing> drawings, float sharpness)
    {
        var sizes = drawings.Select(drawing => new Vector2(drawing.Box.Width, drawing.Box.Height) * sharpness).ToArray();
        var cells = sizes.Select(size => new Vector2(Aligned(size.X + Step), Aligned(size.Y + Step))).ToArray();
        var width = Math.Max(cells.Max(cell => cell.X), Aligned(MathF.Sqrt(cells.Sum(cell => cell.X * cell.Y))));

        // The tallest first, each shelf as high as its first.
        var corners = new Vector2[cells.Length];
        var (x, y, shelf) = (0f, 0f, 0f);
        foreach (var i in Enumerable.Range(0, cells.Length).OrderByDescending(i => cells[i].Y))
        {
            if (x + cells[i].X > width) (x, y, shelf) = (0, y + shelf, 0);
            corners[i] = new Vector2(x, y);
            (x, shelf) = (x + cells[i].X, Math.Max(shelf, cells[i].Y));
        }

        var whole = new Vector2(width, y + shelf);
        var texture = new VectorTexture((int)whole.X, (int)whole.Y, canvas =>
        {
            for (var i = 0; i < drawings.Count; i++)
            {
                var box = drawings[i].Box;
                canvas.Save();
                canvas.ClipRect(SKRect.Create(corners[i].X, corners[i].Y, sizes[i].X, sizes[i].Y));
                canvas.Translate(corners[i].X, corners[i].Y);
                canvas.Scale(sharpness);
                canvas.Translate(-box.Left, -box.Top);
                drawings[i].Draw(canvas);
                canvas.Restore();
            }
        });

        // The canvas runs downwards and the texture upwards.
        var places = corners.Select((corner, i) => Rect.FromCorners(
            new Vector2(corner.X, whole.Y - corner.Y - sizes[i].Y) / whole, new Vector2(corner.X + sizes[i].X, whole.Y - corner.Y) / whole));
        return (texture, [.. places]);
    }

    private static float Aligned(float length) => MathF.Ceiling(length / Step) * Step;
}
