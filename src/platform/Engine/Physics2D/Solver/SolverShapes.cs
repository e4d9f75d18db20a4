using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace SketchQuest.Engine;

/// <summary>Cuts a figure into the circles, convex polygons and edges that the solver knows.</summary>
internal static class SolverShapes
{
    private const float Density = 1;

    // Anything smaller, such as an object that is being scaled to nothing, would fill the solver with NaN.
    private const float LeastLength = 0.01f;
    private const float LeastArea = LeastLength * LeastLength;

    public static IEnumerable<Shape> Of(Vector2[] points, float radius, bool isClosed) =>
        isClosed ? Filled(points) : radius > 0 ? Rounded(points[0], points[^1], radius) : Line(points);

    private static IEnumerable<Shape> Filled(Vector2[] points)
    {
        var outline = new Vertices(points.Distinct().Select(SolverValues.ToSolver));
        if (outline.Count < 3 || outline.GetArea() < LeastArea) return [];

        outline.ForceCounterClockWise();
        var pieces = outline.Count <= 4 && outline.IsConvex()
            ? [outline]
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip, discardAndFixInvalid: false);
        return pieces.Where(piece => piece.GetArea() >= LeastArea).Select(piece => new PolygonShape(piece, Density));
    }

    private static IEnumerable<Shape> Rounded(Vector2 from, Vector2 to, float radius)
    {
        if (radius < LeastLength) return [];
        if (Vector2.Distance(from, to) < LeastLength) return [Disc(from)];

        var across = (to - from).Normalized.Rotated(90) * radius;
        return [Disc(from), Disc(to), .. Filled([from - across, to - across, to + across, from + across])];

        Shape Disc(Vector2 center) => new CircleShape(radius, Density) { Position = center.ToSolver() };
    }

    // Each edge is told of its neighbours, so that nothing catches on the joins.
    private static IEnumerable<Shape> Line(Vector2[] points) =>
        from i in Enumerable.Range(0, points.Length - 1)
        where Vector2.Distance(points[i], points[i + 1]) >= LeastLength
        select new EdgeShape(points[i].ToSolver(), points[i + 1].ToSolver())
        {
            HasVertex0 = i > 0,
            Vertex0 = points.ElementAtOrDefault(i - 1).ToSolver(),
            HasVertex3 = i + 2 < points.Length,
            Vertex3 = points.ElementAtOrDefault(i + 2).ToSolver(),
        };
}
