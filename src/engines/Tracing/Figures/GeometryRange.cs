namespace CurveTracing;

/// <summary>Where a piece begins and ends along the length of its whole figure.</summary>
public readonly record struct GeometryRange(float Start, float End, Geometry Geometry)
{
    /// <summary>The ranges of pieces laid end to end.</summary>
    public static GeometryRange[] Of(IReadOnlyList<GeometryData> pieces)
    {
        var ranges = new GeometryRange[pieces.Count];
        var start = 0f;
        foreach (var (index, piece) in pieces.Index())
        {
            ranges[index] = new(start, start + piece.LengthTo(piece.Points.Length - 1), piece.Object);
            start = ranges[index].End;
        }

        return ranges;
    }
}
