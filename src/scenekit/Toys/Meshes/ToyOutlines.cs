namespace SketchQuest.SceneKit;

/// <summary>Flat lines to lathe, extrude and puff up. Closed ones run counter-clockwise.</summary>
public static class ToyOutlines
{
    /// <summary>Part of a circle about the origin, both ends included.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => new Vector2(radius, 0).Rotated(float.Lerp(fromDegrees, toDegrees, (float)i / steps))),
    ];

    public static Vector2[] Circle(float radius, int sides) => Arc(radius, 0, 360, sides)[..^1];

    public static Vector2[] Star(float radius, int points = 5) => Rounded(
        [.. Circle(radius, 2 * points).Select((corner, i) => corner.Rotated(90) * (i % 2 == 0 ? 1.14f : 0.58f))], radius * 0.24f);

    public static Vector2[] Heart(float radius)
    {
        Vector2[] half = [new(1.2f, 0.15f), new(0.9f, 0.92f), new(0.3f, 0.95f)];
        var otherHalf = Enumerable.Reverse(half).Select(point => point with { X = -point.X });
        Vector2[] corners = [new(0, -1.1f), .. half, new(0, 0.42f), .. otherHalf];
        return Rounded([.. corners.Select(corner => corner * radius)], radius * 0.45f);
    }

    /// <summary>Turns each corner into a curve that begins a distance before it. An open line keeps its ends.</summary>
    public static Vector2[] Rounded(Vector2[] corners, float reach, bool isClosed = true, int steps = 4)
    {
        var line = corners.SelectMany((corner, i) => !isClosed && (i == 0 || i == corners.Length - 1) ? [corner] : Curve(i));
        return [.. line];

        IEnumerable<Vector2> Curve(int i) => Enumerable.Range(0, steps + 1).Select(step => (float)step / steps).Select(share =>
            Vector2.Lerp(Vector2.Lerp(Towards(i, -1), corners[i], share), Vector2.Lerp(corners[i], Towards(i, 1), share), share));

        // Two curves stop just short of meeting, so that no point is there twice.
        Vector2 Towards(int i, int way)
        {
            var neighbour = corners[(i + way + corners.Length) % corners.Length];
            return corners[i].MovedTowards(neighbour, Math.Min(reach, 0.49f * Vector2.Distance(corners[i], neighbour)));
        }
    }

    /// <summary>The outward normal at a point. A longer side counts for more, which keeps flat faces flat.</summary>
    internal static Vector2 NormalAt(Vector2[] line, int i, bool isClosed)
    {
        var along = isClosed
            ? line[(i + 1) % line.Length] - line[(i + line.Length - 1) % line.Length]
            : line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)];
        return new Vector2(along.Y, -along.X).Normalized;
    }
}
