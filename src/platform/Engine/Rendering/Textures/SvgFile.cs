using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace SketchQuest.Engine;

/// <summary>Turns SVG files into textures. One unit of a file's view box is one nominal pixel.</summary>
[SurvivesRuns]
public static class SvgFile
{
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> parsed = [];

    /// <summary>A texture of the file. Only its size is read now; parsing and drawing wait until it is needed.</summary>
    public static VectorTexture Load(string path, float sharpness = 1)
    {
        var size = ReadSize(path);
        return new VectorTexture((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), canvas => Draw(canvas, path))
        {
            Name = Path.GetFileNameWithoutExtension(path),
            Sharpness = sharpness,
        };
    }

    /// <summary>Draws the file in its own units, as a part of some larger drawing. Safe on any thread.</summary>
    public static void Draw(SKCanvas canvas, string path) =>
        canvas.DrawPicture(parsed.GetOrAdd(path, static file => new Lazy<SKSvg>(() => Parse(file))).Value.Picture);

    private static SKSvg Parse(string path)
    {
        var svg = new SKSvg();
        return svg.Load(path) is null ? throw new InvalidDataException($"{path} is not a drawing.") : svg;
    }

    private static Vector2 ReadSize(string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        if (reader.GetAttribute("viewBox")?.Split(' ') is not [_, _, var width, var height])
        {
            throw new InvalidDataException($"{path} has no view box.");
        }

        return new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture));
    }
}
