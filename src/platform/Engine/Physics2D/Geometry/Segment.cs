/*
 * Measures distances and ray hits for the sides of a figure, where a side of zero length stands
 * for a lone point.
 */
namespace SketchQuest.Engine;

/// <summary>The straight line between two points, which may be the same point.</summary>
internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    private const float Miss = float.PositiveInfinity;

    private Vector2 Along => To - From;

    public float DistanceTo(Vector2 point)
    {
        // The share is how far along the segment the nearest point lies. From (0, 0) to (4, 0),
        // the point (7, 4) gives 28 / 16, clamped to 1, so the distance is measured from the end
        // and is 5. Equal ends would divide by zero.
        var share = From == To ? 0 : Maths.Clamp01(Vector2.Dot(point - From, Along) / Along.LengthSquared());
        return Vector2.Distance(point, From + Along * share);
    }

    /// <summary>
    /// Segments that do not cross are nearest at an end of one of them, so four end distances
    /// suffice. Mere touching makes a product 0, and the end distances then give 0.
    /// </summary>
    public float DistanceTo(Segment other) =>
        Parts(other) && other.Parts(this) ? 0 : Math.Min(DistanceToEndsOf(other), other.DistanceToEndsOf(this));

    /// <summary>
    /// How far a ray from outside goes until it comes within a radius of the segment; infinite if it never does.
    /// </summary>
    public float Cast(Vector2 origin, Vector2 direction, float radius)
    {
        if (radius == 0) return CastAtLine(From - origin, direction);

        // The thickened outline is two parallel lines and a circle at each end; the nearest hit
        // among them counts.
        var across = new Vector2(-Along.Y, Along.X).Normalized * radius;
        var flanks = Math.Min(CastAtLine(From + across - origin, direction), CastAtLine(From - across - origin, direction));
        var ends = Math.Min(CastAtCircle(From - origin, direction, radius), CastAtCircle(To - origin, direction, radius));
        return Math.Min(flanks, ends);
    }

    private static float CastAtCircle(Vector2 toCenter, Vector2 direction, float radius)
    {
        var ahead = Vector2.Dot(toCenter, direction);
        var aside = Vector2.Cross(toCenter, direction);
        // With the center 10 ahead and 3 aside, a radius of 5 is met at 10 - 4 = 6.
        return ahead <= 0 || Math.Abs(aside) > radius ? Miss : ahead - MathF.Sqrt(radius * radius - aside * aside);
    }

    private float CastAtLine(Vector2 toStart, Vector2 direction)
    {
        // Zero when the ray runs parallel to the segment; the share is then infinite or not a
        // number, fails the range test and gives a miss.
        var slant = Vector2.Cross(direction, Along);
        var distance = Vector2.Cross(toStart, Along) / slant;
        var share = Vector2.Cross(toStart, direction) / slant;
        return distance >= 0 && share is >= 0 and <= 1 ? distance : Miss;
    }

    private float DistanceToEndsOf(Segment other) => Math.Min(DistanceTo(other.From), DistanceTo(other.To));

    private bool Parts(Segment other) => Vector2.Cross(Along, other.From - From) * Vector2.Cross(Along, other.To - From) < 0;
}
