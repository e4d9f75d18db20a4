namespace SketchQuest.Engine;

/// <summary>The uniform Catmull-Rom curve, which passes smoothly through every one of its points.</summary>
public static class CatmullRom
{
    private const int SamplesPerPoint = 8;
    private const float ClosingGapSquared = 1e-10f;

    /// <summary>
    /// Replaces the contents of a list with a drawn stroke made smooth. A stroke that ends where it began is smooth
    /// there too, and a single point stays as it is.
    /// </summary>
    public static void Smooth(IReadOnlyList<Vector3> stroke, List<Vector3> smooth)
    {
        smooth.Clear();
        if (stroke.Count < 2)
        {
            smooth.AddRange(stroke);
            return;
        }

        var isLoop = Vector3.DistanceSquared(stroke[0], stroke[^1]) < ClosingGapSquared;
        var samples = SamplesPerPoint * (stroke.Count + 2);
        for (var i = 1; i <= samples; i++)
        {
            smooth.Add(At(stroke, isLoop ? stroke.Count - 1 : stroke.Count, isLoop, (float)i / samples * (stroke.Count - 1)));
        }
    }

    /// <summary>The point a share <paramref name="u"/> of the way from the second of four points to the third.</summary>
    public static Vector3 Between(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u) =>
        (2 * b + (c - a) * u + (2 * a - 5 * b + 4 * c - d) * u * u + (3 * b - a - 3 * c + d) * u * u * u) / 2;

    /// <summary>The curve through the first few points, at a place counted in points: 0.5 is between the first two.</summary>
    internal static Vector3 At(IReadOnlyList<Vector3> points, int count, bool isLoop, float place)
    {
        if (count < 2) return count == 0 ? default : points[0];
        var section = Math.Clamp((int)place, 0, isLoop ? count - 1 : count - 2);
        return Between(Control(section - 1), Control(section), Control(section + 1), Control(section + 2), place - section);

        // Beyond an open end the curve goes on as it arrived.
        Vector3 Control(int index) =>
            isLoop ? points[(index + count) % count]
            : index < 0 ? 2 * points[0] - points[1]
            : index >= count ? 2 * points[count - 1] - points[count - 2]
            : points[index];
    }
}
