using System.Collections.Immutable;
using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>
/// What a child can see of a part at rest: its shape less all later parts, measured to within a few canvas units.
/// </summary>
public sealed class VisibleArea
{
    private const int FewestPoints = 3;

    // However deep an inset is asked for, this share of a piece's radius is the most it gets, so points can still spread.
    private const float DeepestInsetShare = 0.6f;

    private readonly DepthGrid grid;
    private readonly List<(AreaPiece Piece, List<int> Cells)> islands;

    /// <summary>Measures <paramref name="part"/> of <paramref name="picture"/>.</summary>
    public VisibleArea(Picture picture, PicturePart part)
        : this(part.Shape, picture.Parts.SkipWhile(other => other != part).Skip(1).Select(later => later.Shape))
    {
        GC.KeepAlive(picture);
    }

    /// <summary>Measures what of <paramref name="shape"/> shows from under <paramref name="covers"/>, on the standard canvas.</summary>
    public VisibleArea(SKPath shape, IEnumerable<SKPath> covers)
    {
        grid = new DepthGrid(shape, covers);

        islands =
        [
            .. grid.Islands()
                .Select(cells => (Piece: LargestCircle(cells), Cells: cells))
                .Where(island => island.Piece.Diameter >= AreaPiece.SliverDiameter)
                .OrderByDescending(island => island.Piece.Radius),
        ];
        Pieces = [.. islands.Select(island => island.Piece)];
        Bounds = islands.Count == 0 ? SKRect.Empty : islands.Select(island => BoundsOf(island.Cells)).Aggregate(SKRect.Union);
    }

    /// <summary>Its separate pieces without the slivers, roomiest first.</summary>
    public ImmutableArray<AreaPiece> Pieces { get; }

    /// <summary>The bounds of those pieces.</summary>
    public SKRect Bounds { get; }

    /// <summary>
    /// Points about <paramref name="spacing"/> apart and <paramref name="inset"/> inside the edge (less in a narrow piece):
    /// at least one in each piece and three in all, or none if the part is hidden.
    /// </summary>
    public ImmutableArray<Vector2> CoveragePoints(float spacing, float inset) => PointsOn(islands, spacing, inset);

    /// <summary>As <see cref="CoveragePoints"/>, on the roomiest piece alone: what one fill from its middle reaches.</summary>
    public ImmutableArray<Vector2> CoveragePointsOnRoomiest(float spacing, float inset) => PointsOn(islands.Take(1), spacing, inset);

    private ImmutableArray<Vector2> PointsOn(IEnumerable<(AreaPiece Piece, List<int> Cells)> chosen, float spacing, float inset)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(spacing, DepthGrid.CellSize);

        var candidates = chosen
            .SelectMany(island => CentresWithin(island.Cells, MathF.Min(inset, DeepestInsetShare * island.Piece.Radius)))
            .ToArray();
        var gapsSquared = Array.ConvertAll(candidates, _ => float.MaxValue);
        var points = chosen.Select(island => island.Piece.Centre).ToList();

        // From the middle of each piece on, keep adding the candidate that is farthest from every point so far.
        for (var placed = 0; placed < points.Count; placed++)
        {
            var farthest = NarrowGaps(points[placed], candidates, gapsSquared);
            if (placed == points.Count - 1 && (points.Count < FewestPoints || gapsSquared[farthest] >= spacing * spacing))
            {
                points.Add(candidates[farthest]);
            }
        }

        return [.. points];
    }

    // Returns the candidate left with the widest gap.
    private static int NarrowGaps(Vector2 point, Vector2[] candidates, float[] gapsSquared)
    {
        var farthest = 0;
        for (var i = 0; i < candidates.Length; i++)
        {
            gapsSquared[i] = float.MinNative(gapsSquared[i], Vector2.DistanceSquared(point, candidates[i]));
            if (gapsSquared[i] > gapsSquared[farthest])
            {
                farthest = i;
            }
        }

        return farthest;
    }

    private IEnumerable<Vector2> CentresWithin(List<int> cells, float inset) =>
        cells.Where(cell => grid.DepthAt(cell) >= inset).Select(grid.CentreOf);

    private AreaPiece LargestCircle(List<int> cells)
    {
        var deepest = cells.MaxBy(grid.DepthAt);
        return new AreaPiece(grid.CentreOf(deepest), grid.DepthAt(deepest));
    }

    private SKRect BoundsOf(List<int> cells)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var cell in cells)
        {
            var centre = grid.CentreOf(cell);
            (min, max) = (Vector2.Min(min, centre), Vector2.Max(max, centre));
        }

        return new SKRect(min.X, min.Y, max.X, max.Y).Grown(DepthGrid.CellSize / 2);
    }
}
