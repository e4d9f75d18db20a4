using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>A coarse raster of an area in which each cell knows how far inside the area it lies.</summary>
internal sealed class DepthGrid
{
    public const float CellSize = 4;

    // Empty cells all round, so that no neighbour of a covered cell is out of range.
    private const int Border = 3;

    private readonly Vector2 origin;
    private readonly int width;
    private readonly float[] steps;

    /// <summary>Measures what of <paramref name="shape"/> is left showing by <paramref name="covers"/>.</summary>
    public DepthGrid(SKPath shape, IEnumerable<SKPath> covers)
    {
        var box = SKRect.Intersect(shape.TightBounds, SKRect.Create(Picture.CanvasSize, Picture.CanvasSize));
        origin = new Vector2(box.Left, box.Top) - new Vector2(Border * CellSize);
        width = CellsFor(box.Width);

        using var bitmap = new SKBitmap(width, CellsFor(box.Height), SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Scale(1 / CellSize);
        canvas.Translate(-origin.X, -origin.Y);
        canvas.ClipRect(box);
        canvas.DrawPath(shape, paint);
        paint.BlendMode = SKBlendMode.DstOut;
        foreach (var cover in covers)
        {
            canvas.DrawPath(cover, paint);
        }

        steps = Array.ConvertAll(bitmap.Bytes, alpha => alpha > byte.MaxValue / 2 ? float.MaxValue : 0);
        Sweep(direction: 1);
        Sweep(direction: -1);
    }

    /// <summary>
    /// The distance from a cell's centre to the edge of the area, which runs half a cell short of the nearest empty one.
    /// </summary>
    public float DepthAt(int cell) => (steps[cell] - 0.5f) * CellSize;

    public Vector2 CentreOf(int cell) => origin + (new Vector2((cell % width) + 0.5f, (cell / width) + 0.5f) * CellSize);

    /// <summary>The cells of each connected piece.</summary>
    public IEnumerable<List<int>> Islands()
    {
        var unvisited = Array.ConvertAll(steps, distance => distance > 0);
        int[] sides = [-1, 1, -width, width];
        for (var start = 0; (start = Array.IndexOf(unvisited, true, start)) >= 0;)
        {
            List<int> island = [start];
            unvisited[start] = false;
            for (var next = 0; next < island.Count; next++)
            {
                foreach (var side in sides)
                {
                    var neighbour = island[next] + side;
                    if (unvisited[neighbour])
                    {
                        unvisited[neighbour] = false;
                        island.Add(neighbour);
                    }
                }
            }

            yield return island;
        }
    }

    private static int CellsFor(float length) => (int)MathF.Ceiling(length / CellSize) + (2 * Border);

    // Half of a chamfer distance transform. With knight's moves it is within 3% of the true distance.
    private void Sweep(int direction)
    {
        ReadOnlySpan<(int X, int Y)> behind = [(-1, 0), (0, -1), (-1, -1), (1, -1), (-2, -1), (2, -1), (-1, -2), (1, -2)];
        Span<(int Offset, float Length)> moves = stackalloc (int, float)[behind.Length];
        for (var i = 0; i < behind.Length; i++)
        {
            var (x, y) = behind[i];
            moves[i] = (direction * (x + (y * width)), float.Hypot(x, y));
        }

        for (var cell = direction > 0 ? 0 : steps.Length - 1; cell >= 0 && cell < steps.Length; cell += direction)
        {
            var nearest = steps[cell];
            if (nearest > 0)
            {
                foreach (var (offset, length) in moves)
                {
                    nearest = float.MinNative(nearest, steps[cell + offset] + length);
                }

                steps[cell] = nearest;
            }
        }
    }
}
