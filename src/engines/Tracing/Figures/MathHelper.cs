namespace CurveTracing;

/// <summary>The geometry behind sampling a figure and stepping along it.</summary>
public static class MathHelper
{
    public const float Eps = 1e-6f;

    private const int FewestSegments = 16;
    private const int MostSegments = 64;
    private const float ShortestDirection = 1e-5f;
    private const float SamePlaceSquared = 1e-10f;

    /// <summary>The value, or <see cref="Eps"/> with its sign when it is no greater than that.</summary>
    public static float GetNonZeroValue(float value) => Math.Abs(value) > Eps ? value : value >= 0 ? Eps : -Eps;

    public static Vector3 GetNonZeroVector(Vector3 point) =>
        new(GetNonZeroValue(point.X), GetNonZeroValue(point.Y), GetNonZeroValue(point.Z));

    public static Vector3 TransformPoint(Vector3 point, Quaternion rotation, Vector3 scale, Vector3 position) =>
        Vector3.Transform(point * scale, rotation) + position;

    /// <summary>From 16 for a curve a few units wide to 64 for one laid out in pixels.</summary>
    public static int GetCurveSegmentsCount(Curve curve)
    {
        var spread = Vector3.DistanceSquared(curve.StartTangent, curve.Start)
            + Vector3.DistanceSquared(curve.Start, curve.End)
            + Vector3.DistanceSquared(curve.StartTangent, curve.End)
            + Vector3.DistanceSquared(curve.EndTangent, curve.StartTangent);
        return (int)Math.Clamp(spread / 2, FewestSegments, MostSegments);
    }

    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var rest = 1 - t;
        return rest * rest * rest * p0 + 3 * rest * rest * t * p1 + 3 * rest * t * t * p2 + t * t * t * p3;
    }

    /// <summary>Two points on the line through the first that is square to the way to the second.</summary>
    public static (Vector2 First, Vector2 Second) GetPerpendiculars(Vector2 v1, Vector2 v2)
    {
        var way = v1 - v2;
        var normal = way.Length() * new Vector2(way.Y, -way.X);
        return (v1 + normal, v1 - normal);
    }

    /// <summary>Whether the third point lies strictly to the left of the way from the first to the second.</summary>
    public static bool HalfSpace(Vector2 v1, Vector2 v2, Vector2 v3) => Vector2.Cross(v3 - v2, v1 - v2) > 0;

    /// <summary>How far along a line a point's projection lies; 0 when the line has no direction.</summary>
    public static float NearestPointOnLine(Vector3 linePoint, Vector3 lineDir, Vector3 point) =>
        Vector3.Dot(point - linePoint, Unit(lineDir));

    public static Vector3 NearestPointOnFiniteLine(Vector3 start, Vector3 end, Vector3 point) =>
        start + Unit(end - start) * Math.Clamp(NearestPointOnLine(start, end - start, point), 0, Vector3.Distance(start, end));

    internal static bool Differ(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) >= SamePlaceSquared;

    internal static bool Differ(Vector2 a, Vector2 b) => Differ(a.WithZ(0), b.WithZ(0));

    private static Vector3 Unit(Vector3 way) => way.Length() > ShortestDirection ? Vector3.Normalize(way) : default;
}
