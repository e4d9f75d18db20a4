namespace SketchQuest.Engine;

/// <summary>
/// The one form that every 2D shape takes for queries: a run of points, thickened by a radius. One point is a circle,
/// two are a capsule, and a closed run is a polygon with its inside.
/// </summary>
internal readonly ref struct Figure(ReadOnlySpan<Vector2> points, float radius = 0, bool isClosed = false)
{
    private const float Skin = 1e-5f;

    public ReadOnlySpan<Vector2> Points { get; } = points;
    public float Radius { get; } = radius;
    public bool IsClosed { get; } = isClosed;

    /// <summary>A lone point counts as one side without length.</summary>
    public int SideCount => IsClosed || Points.Length < 2 ? Points.Length : Points.Length - 1;

    public Segment Side(int index) => new(Points[index], Points[(index + 1) % Points.Length]);

    /// <summary>The rectangle around a figure that has at least one point.</summary>
    public Rect Measure()
    {
        var (min, max) = (Points[0], Points[0]);
        foreach (var point in Points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Rect.FromCorners(min, max).Grow(Radius);
    }

    /// <summary>Whether two figures share a point; touching counts.</summary>
    public bool Overlaps(Figure other)
    {
        if (Points.IsEmpty || other.Points.IsEmpty) return false;
        if (Encloses(other.Points[0]) || other.Encloses(Points[0])) return true;

        var reach = Radius + other.Radius + Skin;
        for (var i = 0; i < SideCount; i++)
        {
            for (var j = 0; j < other.SideCount; j++)
            {
                if (Side(i).DistanceTo(other.Side(j)) <= reach) return true;
            }
        }

        return false;
    }

    /// <summary>
    /// How far a ray with a direction of length 1 goes until it meets the figure: 0 from inside, infinite on a miss.
    /// </summary>
    public float Cast(Vector2 origin, Vector2 direction)
    {
        if (Overlaps(new Figure([origin]))) return 0;

        var nearest = float.PositiveInfinity;
        for (var i = 0; i < SideCount; i++) nearest = Math.Min(nearest, Side(i).Cast(origin, direction, Radius));
        return nearest;
    }

    // A point is inside when a line from it to the right crosses an odd number of sides.
    private bool Encloses(Vector2 point)
    {
        var isInside = false;
        for (var i = 0; IsClosed && i < SideCount; i++)
        {
            var (from, to) = Side(i);
            if (from.Y > point.Y == to.Y > point.Y) continue;
            isInside ^= point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
        }

        return isInside;
    }
}
