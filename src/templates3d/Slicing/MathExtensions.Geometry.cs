namespace CuttingGame.Extensions;

public static partial class MathExtensions
{
    /// <summary>Directions, curves and polygons. A polygon's last point joins its first, and y points up.</summary>
    public static class Geometry
    {
        public static float ToRadians(float degrees) => MathExtensions.ToRadians(degrees);

        public static float ToDegrees(float radians) => MathExtensions.ToDegrees(radians);

        public static Vector2 AngleToDir2D(float angleDegrees) => Vector2.UnitX.Rotated(angleDegrees);

        public static float Cross(Vector2 a, Vector2 b) => Vector2.Cross(a, b);

        /// <summary>Turns a vector about an axis through the origin.</summary>
        public static Vector3 RotateAround(Vector3 vector, Vector3 axis, float angleDegrees) =>
            Vector3.Transform(vector, Rotations.About(axis, angleDegrees));

        /// <summary>Turns a vector about an axis through a point.</summary>
        public static Vector3 RotateAround(Vector3 vector, Vector3 point, Vector3 axis, float angleDegrees) =>
            point + RotateAround(vector - point, axis, angleDegrees);

        /// <summary>Scales only the part of a vector that lies along a normal.</summary>
        public static Vector3 ScaleIndirection(Vector3 origScale, float scaling, Vector3 normal) =>
            origScale + (scaling - 1) * Vector3.Dot(origScale, normal.Normalized) * normal.Normalized;

        /// <summary>The point a share <paramref name="i"/> of the way along the smooth curve from p1 to p2.</summary>
        public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float i) =>
            SketchQuest.Engine.CatmullRom.Between(p0, p1, p2, p3, i);

        /// <summary>Where the line through p1 and p2 meets the one through p3 and p4; false when they are parallel.</summary>
        public static bool TryGetIntersection(
            Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, out Vector2 intersectionPoint, out bool doSegmentsIntersect)
        {
            (intersectionPoint, doSegmentsIntersect) = (default, false);
            var (first, second) = (p2 - p1, p4 - p3);
            var slant = Cross(first, second);
            if (slant == 0) return false;

            var (alongFirst, alongSecond) = (Cross(p3 - p1, second) / slant, Cross(p3 - p1, first) / slant);
            intersectionPoint = p3 + second * alongSecond;
            doSegmentsIntersect = alongFirst is >= 0 and <= 1 && alongSecond is >= 0 and <= 1;
            return true;
        }

        /// <summary>Maps the unit square onto a triangle so that evenly spread points stay evenly spread.</summary>
        public static Vector3 GetPointInTriangle(Vector2 uv, Vector3 point1, Vector3 point2, Vector3 point3) =>
            Vector3.Lerp(point1, Vector3.Lerp(point2, point3, uv.Y), MathF.Sqrt(uv.X));

        /// <summary>A corner is inside. A point on an edge is inside only a counter-clockwise polygon.</summary>
        public static bool IsPointInPolygon(IReadOnlyList<Vector2> polygon, Vector2 point) =>
            Math.Abs(Edges(polygon).Sum(edge => SignedAngle(edge.From - point, edge.To - point))) > 1;

        /// <summary>Whether all corners turn the same way; straight ones do not count.</summary>
        public static bool IsPolygonConvex(IReadOnlyList<Vector2> polygon) => Edges(polygon)
            .Select((edge, i) => Math.Sign(Cross(edge.From - edge.To, polygon[(i + 2) % polygon.Count] - edge.To)))
            .Where(turn => turn != 0).Distinct().Count() <= 1;

        /// <summary>Positive for a clockwise polygon.</summary>
        public static float GetPolygonSignedArea(IReadOnlyList<Vector2> polygon) =>
            Edges(polygon).Sum(edge => Cross(edge.To - polygon[0], edge.From - polygon[0])) / 2;

        public static float GetPolygonArea(IReadOnlyList<Vector2> polygon) => Math.Abs(GetPolygonSignedArea(polygon));

        public static bool IsPolygonClockwiseOrientated(IReadOnlyList<Vector2> polygon) => GetPolygonSignedArea(polygon) > 0;

        /// <summary>Triangles that cover a polygon, as three indices each, found on a pool thread.</summary>
        public static Task<int[]> TriangulatePolygonAsync(IReadOnlyList<Vector2> polygon, CancellationToken cancellationToken) =>
            IsPolygonConvex(polygon)
                ? TriangulateConvexPolygonAsync(polygon, cancellationToken)
                : TriangulateNonConvexPolygonAsync(polygon, cancellationToken);

        /// <inheritdoc cref="TriangulatePolygonAsync"/>
        public static Task<int[]> TriangulateConvexPolygonAsync(
            IReadOnlyList<Vector2> polygon, CancellationToken cancellationToken) =>
            Task.Run(() => TriangulateConvex(polygon.Count, cancellationToken), cancellationToken);

        /// <inheritdoc cref="TriangulatePolygonAsync"/>
        public static Task<int[]> TriangulateNonConvexPolygonAsync(
            IReadOnlyList<Vector2> polygon, CancellationToken cancellationToken) =>
            Task.Run(() => EarClipper.Triangulate(polygon, cancellationToken), cancellationToken);

        private static int[] TriangulateConvex(int corners, CancellationToken token)
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(corners, 3);
            var ring = Enumerable.Range(0, corners).ToList();
            var triangles = new List<int>();
            for (var i = 0; ring.Count >= 3; i++)
            {
                token.ThrowIfCancellationRequested();
                triangles.AddRange(ring[i % ring.Count], ring[(i + 1) % ring.Count], ring[(i + 2) % ring.Count]);
                ring.RemoveAt((i + 1) % ring.Count);
            }

            return [.. triangles];
        }

        private static IEnumerable<(Vector2 From, Vector2 To)> Edges(IReadOnlyList<Vector2> polygon) =>
            polygon.Select((point, i) => (point, polygon[(i + 1) % polygon.Count]));

        private static float SignedAngle(Vector2 from, Vector2 to)
        {
            if (from == default || to == default) return 0;
            var angle = new Vector2(Vector2.Dot(from, to), Math.Abs(Cross(from, to))).Heading;
            return Cross(from, to) < 0 ? -angle : angle;
        }
    }
}
