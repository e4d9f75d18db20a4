/*
 * Turns the stroke data of a text into one list of pieces, from which both the tracing geometry
 * and the pictures are made, so that they match. The constructor fills the list and fixes the size
 * and scale that the other methods need. Points are kept in the handwriting's measures, with y
 * growing downwards; ToGeometry converts them to world units, while Picture scales the canvas
 * instead. The order of the pieces matters, because a joined piece begins where the one before it
 * ends.
 */
using System.Globalization;
using CurveTracing;
using SkiaSharp;

namespace SketchQuest.Games;

/// <summary>A line of <see cref="Handwriting"/> around the origin: the pieces to trace, and its looks before and after.</summary>
public sealed class Writing
{
    // In the measures of the handwriting.
    private const float Height = 100;
    private const float Gap = 28;
    private const float Thickness = 18;
    private const float InkLine = 1.7f;
    private const float Margin = 16;
    private const float DotSize = 3;
    private const float DotSpacing = 8.5f;
    private const float GlossWidth = 2.6f;
    private const float GlossLength = 9;

    private static readonly SKColor ink = ToSkia(Palette.Ink);
    private static readonly SKColor blank = SKColor.Parse("#F1EEFA");
    private static readonly SKColor dots = SKColor.Parse("#A9A0C8");

    private readonly List<Piece> pieces = [];
    private readonly Vector2 size;
    private readonly float scale;

    /// <param name="text">Capitals, numerals and full stops.</param>
    /// <param name="height">From the foot of a capital to its top, in world units.</param>
    public Writing(string text, float height)
    {
        // Cancels the gap before the first sign, which therefore starts at x = 0. If that sign
        // reaches to 60, the next one starts at 88. All strokes of a sign share one origin, as
        // right changes only after the last of them.
        var right = -Gap;
        foreach (var sign in text)
        {
            foreach (var stroke in Handwriting.Strokes[sign].Split('M', StringSplitOptions.RemoveEmptyEntries))
            {
                AddStroke(stroke, new(right + Gap, 0));
            }

            using var written = ToPath();
            right = written.TightBounds.Right;
        }

        (size, scale) = (new(right, Height), height / Height);
    }

    /// <summary>A stamp that covers the width of a stroke.</summary>
    public Texture Stamp()
    {
        var radius = (int)MathF.Ceiling((Thickness / 2 + InkLine) * scale * Sprite.DefaultPixelsPerUnit);
        return new VectorTexture(2 * radius, 2 * radius, canvas =>
            canvas.FillOval(radius, radius, radius, radius, SKColors.White));
    }

    /// <summary>The empty strokes, with dots down their middles.</summary>
    public Sprite Outline() => Picture((canvas, path) =>
    {
        // The blank line covers a wider one of ink and leaves a rim of 1.7 on either side. Inking
        // the whole path first keeps rims from cutting across the places where strokes meet.
        canvas.StrokePath(path, ink, Thickness + 2 * InkLine);
        canvas.StrokePath(path, blank, Thickness);
        using var pen = Pens.Stroke(dots, DotSize);
        using var dotted = SKPathEffect.CreateDash([0.01f, DotSpacing], 0);
        pen.PathEffect = dotted;
        canvas.DrawPath(path, pen);
    });

    /// <summary>The glossy paint that fills the strokes, shading from one colour at the top to another at the foot.</summary>
    public Sprite Paint(Color top, Color foot) => Picture((canvas, path) =>
    {
        using var pen = Pens.Stroke(SKColors.White, Thickness);
        SKColor[] colors = [ToSkia(top), ToSkia(foot)];
        using var shades = SKShader.CreateLinearGradient(default, new(0, Height), colors, SKShaderTileMode.Clamp);
        pen.Shader = shades;
        canvas.DrawPath(path, pen);

        using var gloss = Pens.Stroke(SKColors.White.WithAlpha(150), GlossWidth);
        // The negative phase puts the pattern off by one glint: along a stroke the glints run from
        // 9 to 18, then from 68 to 77. A full stop is too short to get one.
        using var glints = SKPathEffect.CreateDash([GlossLength, Height / 2], -GlossLength);
        gloss.PathEffect = glints;
        canvas.Translate(-Thickness / 5, -Thickness / 5);
        canvas.DrawPath(path, gloss);
    });

    /// <summary>Makes an object the container of this writing's pieces.</summary>
    public GeometryContainer AddFigureTo(SceneObject holder) =>
        holder.Add(new GeometryContainer { Objects = [.. pieces.Select(piece => holder.Add(ToGeometry(piece)))] });

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B);

    private static Vector2[] ReadPoints(string numbers, Vector2 origin) =>
    [
        .. numbers.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .Chunk(2)
            .Select(pair => origin + new Vector2(pair)),
    ];

    private void AddStroke(string stroke, Vector2 origin)
    {
        // The first entry is the start and the later ones are moves, so "0 0L0 100L50 100" gives a
        // line down and, joined to it, a line to the right. An L must bring one point and a C
        // three, because ToGeometry and PathData tell the kinds apart by their number of points.
        var moves = Array.ConvertAll(stroke.Split('L', 'C'), numbers => ReadPoints(numbers, origin));
        if (moves is [var dot]) pieces.Add(new(dot, IsJoined: false));
        for (var i = 1; i < moves.Length; i++) pieces.Add(new([moves[i - 1][^1], .. moves[i]], IsJoined: i > 1));
    }

    private Geometry ToGeometry(Piece piece)
    {
        // Moves the middle of the writing to the origin and turns y upwards. With a size of (80,
        // 100) and a scale of 0.052, the corner (0, 0) becomes (-2.08, 2.6).
        var points = Array.ConvertAll(piece.Points, point => ((point - size / 2) * new Vector2(scale, -scale)).WithZ(0));
        Geometry geometry = points switch
        {
            [_] => new Dot(),
            [_, var first, var second, _] => new Curve { StartTangent = first, EndTangent = second },
            _ => new Line(),
        };
        (geometry.Start, geometry.End, geometry.ShouldContinue) = (points[0], points[^1], piece.IsJoined);
        return geometry;
    }

    private SKPath ToPath() => SKPath.ParseSvgPathData(string.Concat(pieces.Select(piece => piece.PathData)));

    private Sprite Picture(Action<SKCanvas, SKPath> draw)
    {
        var pixels = scale * Sprite.DefaultPixelsPerUnit;
        // The margin of 16 has room for the 10.7 that the ink reaches beyond the path. It is equal
        // on all sides, so the middle of the picture is the middle of the writing, as in
        // ToGeometry.
        var whole = Vector2.Round((size + new Vector2(2 * Margin)) * pixels);
        return new Sprite(new VectorTexture((int)whole.X, (int)whole.Y, canvas =>
        {
            using var path = ToPath();
            canvas.Scale(pixels);
            canvas.Translate(Margin, Margin);
            draw(canvas, path);
        }));
    }

    /// <summary>One point for a dot, two for a line and four for a curve.</summary>
    private sealed record Piece(Vector2[] Points, bool IsJoined)
    {
        /// <summary>
        /// The switch binds before the plus. A joined piece leaves out the M and carries on from
        /// the last point, which keeps a stroke in one contour. A lone point gets a length of 0.02,
        /// since a move by itself draws nothing.
        /// </summary>
        public string PathData => (IsJoined ? "" : $"M{Text(Points[..1])}") + Points.Length switch
        {
            1 => "h0.02",
            2 => $"L{Text(Points[1..])}",
            _ => $"C{Text(Points[1..])}",
        };

        private static string Text(Vector2[] points) =>
            string.Join(' ', points.Select(point => string.Create(CultureInfo.InvariantCulture, $"{point.X} {point.Y}")));
    }
}
