/*
 * Turns one group of the picture file into a PicturePart, for PictureFile to collect. Read splits
 * the drawn descendants by class, merges those without one into the shape, and passes the rest to
 * ReadDetail, which hands eyes on to ReadEye. Faults surface as a FormatException, which
 * PictureFile catches and labels with the part's id.
 */
using System.Xml.Linq;

namespace SketchQuest.SceneKit;

/// <summary>Reads one top-level group: children without a class are the part's shape, the others its details.</summary>
internal static class PartReader
{
    public static PicturePart Read(XElement group)
    {
        var children = group.Descendants().Where(child => SvgAttributes.IsDrawn(child) && child.Name.LocalName != "g").ToList();
        var shapes = children.FindAll(child => child.Inherited("class") is null);
        var shape = SvgShapes.Merge(shapes).ReadyToShare();
        if (shape.IsEmpty)
        {
            throw new FormatException("it has no shape: it needs a child without a class that covers some area");
        }

        var bounds = shape.TightBounds;
        // A given pivot is in the group's own coordinates and must be brought to the canvas; the
        // fallback, the middle of the shape's bounds, is used as it is.
        var pivot = group.Point("data-pivot") is { } given
            ? Vector2.Transform(given, group.ToCanvas())
            : new Vector2(bounds.MidX, bounds.MidY);

        // The first child without a class alone gives the fill colour. Details keep their order in
        // the file, which is the order they are later drawn in.
        return new PicturePart
        {
            Id = group.RequiredText("id"),
            Shape = shape,
            Bounds = bounds,
            Fill = SvgShapes.Colour(shapes[0]),
            Details = [.. children.Except(shapes).Select(ReadDetail)],
            ParentId = group.Text("data-on"),
            Final = new FinalAnimation(pivot, group.Motions()),
        };
    }

    private static PartDetail ReadDetail(XElement element)
    {
        // The class cannot be null here, because elements without one went into the shape.
        var kind = SvgAttributes.Keyword<DetailKind>(element.Inherited("class")!);
        return kind switch
        {
            DetailKind.Eye => ReadEye(element),
            DetailKind.Patch or DetailKind.Tint =>
                new PartDetail(kind, SvgShapes.Area(element).ReadyToShare(), SvgShapes.Colour(element)),
            _ => new PartDetail(kind, SvgShapes.Path(element).ReadyToShare()),
        };
    }

    private static EyeDetail ReadEye(XElement element)
    {
        var matrix = element.ToCanvas();
        // These are the images of the eye's x and y axes: their lengths scale the radii, and their
        // directions give the tilt and any flip. With across at (-2, 0), the width doubles, Atan
        // gives no tilt, and a look of (0.5, 0) becomes (-0.5, 0).
        var across = new Vector2(matrix.M11, matrix.M12);
        var down = new Vector2(matrix.M21, matrix.M22);
        var look = Vector2.Clamp(element.Point("data-look") ?? Vector2.Zero, -Vector2.One, Vector2.One);

        // A mirrored eye looks the other way but is kept upright, so that all glints share one light.
        return new EyeDetail(
            SvgShapes.Path(element).ReadyToShare(),
            Vector2.Transform(SvgShapes.Centre(element), matrix),
            SvgShapes.Radii(element) * new Vector2(across.Length(), down.Length()),
            float.RadiansToDegrees(MathF.Atan(across.Y / across.X)),
            look * new Vector2(float.CopySign(1, across.X), float.CopySign(1, down.Y)));
    }
}
