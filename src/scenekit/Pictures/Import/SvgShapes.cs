using System.Xml.Linq;
using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>Turns SVG elements into paths on the canvas. The caller owns every path returned.</summary>
internal static class SvgShapes
{
    // Tubes stay smooth up to this zoom.
    private const float TubePrecision = 4;

    /// <summary>The element's path as written.</summary>
    public static SKPath Path(XElement element)
    {
        using var path = Untransformed(element);
        return path.Transformed(element.ToCanvas());
    }

    /// <summary>The area that the element covers: its inside, or for a tube its stroke.</summary>
    public static SKPath Area(XElement element)
    {
        if (!IsTube(element))
        {
            return Path(element);
        }

        using var spine = Untransformed(element);
        using var pen = Pens.Stroke(SKColors.Black, element.Length("stroke-width"));
        using var tube = pen.GetFillPath(spine, TubePrecision) ?? throw new FormatException("a tube has no outline");
        using var outline = tube.Simplify()
            ?? throw new FormatException("a tube is too tangled to outline; move a point a little");
        return outline.Transformed(element.ToCanvas());
    }

    /// <summary>The colour of that area.</summary>
    public static SKColor Colour(XElement element) => element.Colour(IsTube(element) ? "stroke" : "fill");

    /// <summary>One outline around the areas of all the elements.</summary>
    public static SKPath Merge(IEnumerable<XElement> elements)
    {
        var merged = new SKPath();
        foreach (var element in elements)
        {
            using var soFar = merged;
            using var area = Area(element);
            merged = soFar.Op(area, SKPathOp.Union)
                ?? throw new FormatException("its shapes cannot be merged; move one a little");
        }

        return merged;
    }

    /// <summary>The radii of a circle or an ellipse.</summary>
    public static Vector2 Radii(XElement element) => element.Name.LocalName switch
    {
        "circle" => new Vector2(element.Length("r")),
        "ellipse" => new Vector2(element.Length("rx"), element.Length("ry")),
        var other => throw new FormatException($"<{other}> stands where a circle or an ellipse is needed"),
    };

    /// <summary>The centre of a circle or an ellipse, before its transform.</summary>
    public static Vector2 Centre(XElement element) => new(element.Number("cx"), element.Number("cy"));

    private static bool IsTube(XElement element) =>
        element.Text("stroke-width") is not null && element.Text("fill") is null or "none";

    private static SKPath Untransformed(XElement element) => element.Name.LocalName switch
    {
        "path" => FromData(element),
        "circle" or "ellipse" => Oval(Centre(element), Radii(element)),
        "rect" => RoundedRectangle(element),
        var other => throw new FormatException($"<{other}> is not a path, circle, ellipse or rect"),
    };

    private static SKPath FromData(XElement element)
    {
        var data = element.RequiredText("d");
        var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"cannot read the path d=\"{data}\"");
        path.FillType = element.Inherited("fill-rule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return path;
    }

    private static SKPath Oval(Vector2 centre, Vector2 radii)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(SKRect.Create(centre.X - radii.X, centre.Y - radii.Y, 2 * radii.X, 2 * radii.Y));
        return builder.Detach();
    }

    private static SKPath RoundedRectangle(XElement element)
    {
        var box = SKRect.Create(element.Number("x"), element.Number("y"), element.Length("width"), element.Length("height"));
        var rx = element.Number("rx", element.Number("ry"));
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(box, rx, element.Number("ry", rx));
        return builder.Detach();
    }
}
