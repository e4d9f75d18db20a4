/*
 * Builds polygon points from a sprite's alpha. Trace lays a grid over the sprite, has Loops scan
 * it row by row for left edges of seen cells, and lets WalkRound follow each edge back to its
 * start. The largest loop is then simplified and mapped from grid corners to the sprite's units.
 * The set of corners already walked is shared between the scan and the walks, so that no loop is
 * returned twice.
 */
using nkast.Aether.Physics2D.Common.PolygonManipulation;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace SketchQuest.Engine;

/// <summary>
/// Traces a sprite's silhouette by walking along the cracks between the seen and unseen cells of a coarse grid.
/// </summary>
internal sealed class SpriteOutline
{
    private const float MostCells = 128;
    private const byte LeastAlpha = 64;
    private const float ToleranceInCells = 1.2f;

    private readonly Sprite sprite;
    private readonly Color32[] pixels;
    private readonly Vector2 cells;
    private readonly HashSet<Vector2> walkedUpFrom = [];

    private SpriteOutline(Sprite sprite)
    {
        (this.sprite, pixels) = (sprite, sprite.Texture.GetPixels());
        var size = sprite.Area.Size;
        // The longer side gets at most 128 cells and a small sprite is never scaled up: 512 by 64
        // becomes 128 by 16.
        cells = Vector2.Max(Vector2.One, Vector2.Round(size * Math.Min(1, MostCells / Math.Max(size.X, size.Y))));
    }

    /// <summary>The outline of the largest patch, in units around the pivot; no points for a sprite that shows nothing.</summary>
    public static Vector2[] Trace(Sprite sprite)
    {
        var tracer = new SpriteOutline(sprite);
        // The rim of a hole is walked too, but the loop around the hole has the larger area.
        if (tracer.Loops().MaxBy(loop => loop.GetArea()) is not { } largest) return [];

        var corners = SimplifyTools.DouglasPeuckerSimplify(largest, ToleranceInCells);
        return [.. corners.Select(corner => sprite.Rect.PointAt(corner.ToVector() / tracer.cells))];
    }

    private IEnumerable<Vertices> Loops()
    {
        for (var corner = Vector2.Zero; corner.Y < cells.Y; corner.Y++)
        {
            for (corner.X = 0; corner.X < cells.X; corner.X++)
            {
                // A seen cell with an unseen one to its left: their shared edge is one that a walk
                // passes upwards.
                var isWestShore = Shows(corner + new Vector2(0.5f)) && !Shows(corner + new Vector2(-0.5f, 0.5f));
                if (isWestShore && !walkedUpFrom.Contains(corner)) yield return WalkRound(corner);
            }
        }
    }

    // Keeps the seen cells on its right.
    private Vertices WalkRound(Vector2 start)
    {
        Vertices loop = [];
        var (corner, heading) = (start, Vector2.UnitY);
        do
        {
            // Upward edges are enough to remember, because the scan starts walks on no others.
            if (heading == Vector2.UnitY) walkedUpFrom.Add(corner);
            loop.Add(corner.ToSolver());
            corner += heading;

            var right = new Vector2(heading.Y, -heading.X);
            // Looks at the two cells ahead. Testing the right one first keeps patches that touch
            // only at a corner apart. A single seen cell at the origin yields (0, 0), (0, 1), (1,
            // 1), (1, 0).
            if (!Shows(corner + (heading + right) / 2)) heading = right;
            else if (Shows(corner + (heading - right) / 2)) heading = -right;
        }
        while (corner != start || heading != Vector2.UnitY);

        return loop;
    }

    private bool Shows(Vector2 cellCenter)
    {
        // Cells beyond the sprite count as unseen, which closes loops at its border and keeps the
        // pixel lookup within its area.
        if (!Rect.Unit.Contains(cellCenter / cells)) return false;
        var pixel = sprite.Area.PointAt(cellCenter / cells);
        return pixels[(int)pixel.X + (int)pixel.Y * sprite.Texture.Width].A >= LeastAlpha;
    }
}
