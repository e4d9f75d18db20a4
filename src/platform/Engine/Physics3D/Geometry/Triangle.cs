namespace SketchQuest.Engine;

/// <summary>One face of a concave shape. It has no front or back: it blocks from both sides.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    // Neighbours overlap by a hair, so that nothing slips through the edge between them.
    private const float Seam = 1e-5f;

    public Triangle(Solid corners) : this(corners.Points[0], corners.Points[1], corners.Points[2])
    {
    }

    /// <summary>The normal on the side where a point lies; zero for a triangle without area.</summary>
    public Vector3 NormalTowards(Vector3 point)
    {
        var normal = Vector3.Cross(B - A, C - A).Normalized;
        return Vector3.Dot(normal, point - A) < 0 ? -normal : normal;
    }

    /// <summary>Whether a point lies straight above, on or below the triangle.</summary>
    public bool Covers(Vector3 point)
    {
        var normal = Vector3.Cross(B - A, C - A);
        var area = normal.LengthSquared();
        var towardsB = Vector3.Dot(Vector3.Cross(point - A, C - A), normal) / area;
        var towardsC = Vector3.Dot(Vector3.Cross(B - A, point - A), normal) / area;
        return towardsB >= -Seam && towardsC >= -Seam && towardsB + towardsC <= 1 + Seam;
    }

    public RayMeeting? Cast(Ray ray)
    {
        var normal = NormalTowards(ray.Origin);
        var closing = -Vector3.Dot(normal, ray.Direction);
        if (closing <= 0) return null;

        var distance = Vector3.Dot(normal, ray.Origin - A) / closing;
        return Covers(ray.At(distance)) ? new RayMeeting(distance, normal) : null;
    }
}
