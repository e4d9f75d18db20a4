using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>What a readable picture must also obey to be good to paint.</summary>
public static class PictureRules
{
    /// <summary>Every piece of a part holds a circle this far across.</summary>
    public const float PaintableDiameter = 80;

    /// <summary>At rest, everything keeps this far from the edge of the canvas.</summary>
    public const float Margin = 50;

    private const int FewestMovingParts = 2;

    // What measuring on a coarse grid can take off a circle that is just large enough.
    private const float DiameterTolerance = 2.5f * DepthGrid.CellSize;
    private const float MarginTolerance = 1;

    /// <summary>One line for each broken rule, naming file and part; empty for a good picture.</summary>
    public static IReadOnlyList<string> Check(Picture picture) => picture.IsProp ? CheckProp(picture) : CheckCharacter(picture);

    private static string[] CheckProp(Picture prop)
    {
        var box = prop.DrawnBounds();
        var problem = $"with its edge it spans {Span(box)}, outside its view box";
        return prop.Canvas.Grown(MarginTolerance).Contains(box) ? [] : [PictureFormatException.Describe(prop.Id, null, problem)];
    }

    private static string[] CheckCharacter(Picture picture) =>
    [
        .. Problems(picture).Select(problem => PictureFormatException.Describe(picture.Id, null, problem)),
        .. picture.Parts.SelectMany(part =>
            Problems(picture, part).Select(problem => PictureFormatException.Describe(picture.Id, part.Id, problem))),
    ];

    private static IEnumerable<string> Problems(Picture picture)
    {
        var (fewest, most) = picture.Id.Split('_')[0] is "num" or "alpha" ? (3, 6) : (5, 10);
        if (picture.Parts.Length < fewest || picture.Parts.Length > most)
        {
            yield return $"it has {picture.Parts.Length} parts, not {fewest} to {most}";
        }

        if (picture.Parts.Count(part => part.Final.Moves) < FewestMovingParts)
        {
            yield return $"fewer than {FewestMovingParts} parts move by themselves";
        }

        if (!picture.Parts.Any(part => part.HasEyes))
        {
            yield return "it has no eye";
        }
    }

    private static IEnumerable<string> Problems(Picture picture, PicturePart part)
    {
        if (picture.Steps.Count(step => step == part.Id) is not 1 and var mentions)
        {
            yield return $"data-steps names it {mentions} times, not once";
        }

        var box = PartLayers.Extent(part);
        if (!picture.Canvas.Grown(MarginTolerance - Margin).Contains(box))
        {
            yield return $"it spans {Span(box)}, outside {Margin}..{Picture.CanvasSize - Margin}";
        }

        var pieces = new VisibleArea(picture, part).Pieces;
        if (pieces.IsEmpty)
        {
            yield return "it is hidden, or nothing but slivers";
        }

        foreach (var piece in pieces.Where(piece => piece.Diameter < PaintableDiameter - DiameterTolerance))
        {
            yield return $"the piece at {piece.Centre.X:0} {piece.Centre.Y:0} "
                + $"holds a circle only {piece.Diameter:0} across, not {PaintableDiameter}";
        }
    }

    private static string Span(SKRect box) => $"x {box.Left:0}..{box.Right:0}, y {box.Top:0}..{box.Bottom:0}";
}
