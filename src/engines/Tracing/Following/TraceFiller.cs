using System.Runtime.InteropServices;

namespace CurveTracing;

/// <summary>Paints a figure up to some place without a finger. It raises no events and leaves the input where it is.</summary>
public sealed class TraceFiller : FigureFollower
{
    private const float Eps = 0.005f;

    private readonly List<Vector2> stroke = [];
    private GeometryRange[] geometryRanges = [];

    /// <summary>Measures the figure. The first fill does so by itself.</summary>
    public void Init() => geometryRanges = GeometryRange.Of(Pieces);

    /// <summary>Repaints the figure up to a share of its length and leaves the brush there.</summary>
    public void UpdateProgress(float progress) => UpdateProgress(progress, out _, out _);

    /// <summary>As <see cref="UpdateProgress(float)"/>, and tells the piece and the point that were reached.</summary>
    public void UpdateProgress(float progress, out int geometry, out int point)
    {
        if (geometryRanges.Length == 0) Init();
        var target = Maths.Clamp01(progress) * geometryRanges[^1].End;
        (geometryIndex, pointIndex) = (0, 0);
        while (geometryIndex < LastGeometryIndex && geometryRanges[geometryIndex].End <= target) geometryIndex++;

        Vector2? end = null;
        var along = geometryRanges[geometryIndex].Start;
        for (var i = 0; i < LastPointIndex && along < target; i++)
        {
            var (from, to) = (Points[i].XY, Points[i + 1].XY);
            var length = Vector2.Distance(from, to);
            if (along + length >= target - Eps) (pointIndex, end) = (i, from.MovedTowards(to, target - along));
            along += length;
        }

        (geometry, point) = (geometryIndex, pointIndex);
        Repaint(end);
    }

    /// <summary>Repaints every piece before one and puts the brush on its start. An unknown piece changes nothing.</summary>
    public void UpdateGeometryProgress(int geometry)
    {
        if (geometry < 0 || geometry > LastGeometryIndex) return;
        (geometryIndex, pointIndex) = (geometry, 0);
        Repaint(null);
    }

    /// <summary>Paints one stroke, with a further point if one is given, and moves the brush to its end.</summary>
    public void Draw(List<Vector2> positions, Vector2? position = null)
    {
        if (position is { } last) positions.Add(last);
        if (positions.Count == 0) return;
        Brush.Position2D = positions[^1];
        TurnBrush();
        TracePainter.AddToRenderQueue(CollectionsMarshal.AsSpan(positions));
    }

    private void Repaint(Vector2? end)
    {
        TracePainter.Clear();
        for (var i = 0; i <= geometryIndex; i++)
        {
            var (piece, points) = Pieces[i];
            if (!piece.ShouldContinue) EndStroke(null);
            foreach (var point in points.AsSpan(0, i == geometryIndex ? pointIndex + 1 : points.Length)) stroke.Add(point.XY);
        }

        EndStroke(end);
    }

    private void EndStroke(Vector2? end)
    {
        Draw(stroke, end);
        stroke.Clear();
    }
}
