namespace SketchQuest.Engine;

/// <summary>
/// A smooth path through points, addressed by the distance along it. A distance beyond an end stops there, or goes
/// round again when the path is closed.
/// </summary>
public sealed class Spline
{
    private const int SamplesPerSection = 16;

    // How far apart, counted in points, the two places are that give a direction.
    private const float DirectionSpan = 0.01f;

    private readonly List<Vector3> points = [];
    private readonly List<Vector3> ups = [];
    private readonly List<float> distances = [];

    public Spline(params IEnumerable<Vector3> points)
    {
        foreach (var point in points) Add(point);
    }

    /// <summary>Whether the path leads from its last point back to its first.</summary>
    public bool IsClosed { get; init; }

    /// <summary>The object whose axes the points and distances are in, if any. Answers are always in the world.</summary>
    public Transform? Space { get; init; }

    public int Count => points.Count;

    public float Length => Distances[^1];

    private int Sections => Math.Max(0, IsClosed ? Count : Count - 1);

    // The distance of every sample from the start, measured when first needed after a change.
    private List<float> Distances => distances.Count > 0 ? distances : Measure();

    /// <summary>One of the points that the path passes through.</summary>
    public Vector3 this[int index]
    {
        get => points[index];
        set
        {
            points[index] = value;
            distances.Clear();
        }
    }

    /// <summary>An open path in the plane z = 0.</summary>
    public static Spline Through(params IEnumerable<Vector2> points) => new(points.Select(point => point.WithZ(0)));

    /// <summary>A closed path in the plane z = 0.</summary>
    public static Spline Around(params IEnumerable<Vector2> points) =>
        new(points.Select(point => point.WithZ(0))) { IsClosed = true };

    /// <summary>Adds a point at the end, with the way that is up there if that is not y.</summary>
    public void Add(Vector3 point, Vector3? up = null)
    {
        points.Add(point);
        ups.Add(up ?? Vector3.UnitY);
        distances.Clear();
    }

    public void Clear()
    {
        points.Clear();
        ups.Clear();
        distances.Clear();
    }

    /// <summary>How far along the path one of its points lies.</summary>
    public float DistanceOf(int index) => Distances[index * SamplesPerSection];

    public Vector3 PointAt(float distance) => WorldPoint(PlaceAt(distance));

    /// <summary>The way the path leads, with length 1; zero on a path without length.</summary>
    public Vector3 DirectionAt(float distance)
    {
        var place = PlaceAt(distance);
        return ((WorldPoint(place + DirectionSpan) - WorldPoint(place - DirectionSpan)) / DirectionSpan).Normalized;
    }

    /// <summary>The rotation that points z along the path and y as near to its up as it can be.</summary>
    public Quaternion RotationAt(float distance)
    {
        var forward = DirectionAt(distance);
        var ownUp = CatmullRom.At(ups, Count, IsClosed, PlaceAt(distance));
        var up = Vector3.Transform(ownUp, Space?.Rotation ?? Quaternion.Identity);
        return Vector3.Cross(up, forward).Normalized == default
            ? Rotations.Looking(forward)
            : Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -forward, up));
    }

    /// <summary>Replaces the contents of a list with world points, close enough together to draw the path.</summary>
    public void Trace(List<Vector3> line)
    {
        line.Clear();
        if (Count == 0) return;
        for (var i = 0; i <= Sections * SamplesPerSection; i++) line.Add(WorldPoint((float)i / SamplesPerSection));
    }

    private Vector3 OwnPoint(float place) => CatmullRom.At(points, Count, IsClosed, place);

    private Vector3 WorldPoint(float place) => Space?.ToWorld(OwnPoint(place)) ?? OwnPoint(place);

    private float PlaceAt(float distance)
    {
        if (Length <= 0) return 0;
        distance = IsClosed ? Maths.Repeat(distance, Length) : distance;
        var found = distances.BinarySearch(distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, distances.Count - 1);
        return (next - 1 + Maths.InverseLerp(distances[next - 1], distances[next], distance)) / SamplesPerSection;
    }

    private List<float> Measure()
    {
        distances.Add(0);
        for (var i = 1f; i <= Sections * SamplesPerSection; i++)
        {
            var step = OwnPoint(i / SamplesPerSection) - OwnPoint((i - 1) / SamplesPerSection);
            distances.Add(distances[^1] + step.Length());
        }

        return distances;
    }
}
