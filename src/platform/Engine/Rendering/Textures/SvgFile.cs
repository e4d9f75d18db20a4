using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace SketchQuest.Engine;

/// <summary>Turns SVG files into vector textures. One unit of a file's view box is one nominal pixel.</summary>
[SurvivesRuns]
public static class SvgFile
{
    // Holds what the parser is first asked for: a gradient, a clip, strokes and a see-through fill.
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16">
        <defs><linearGradient id="g"><stop offset="0" stop-color="#FFD23F"/><stop offset="1" stop-color="#FF9440"/>
        </linearGradient>
        <clipPath id="c"><rect width="16" height="16" rx="4"/></clipPath></defs>
        <g clip-path="url(#c)" stroke="#3B2A50" stroke-linecap="round" stroke-linejoin="round">
        <path d="M2 8Q8 0 14 8T2 8Z" fill="url(#g)" stroke-width="2"/><circle cx="8" cy="8" r="3" fill="#fff" opacity="0.6"/></g>
        </svg>
        """;

    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> parsed = [];

    /// <summary>
    /// Parses and rasterises a small SVG. The first parse in a process waits a third of a second while the parser loads, so
    /// a program that will soon rasterise does this on a spare thread as it starts.
    /// </summary>
    public static void WarmUp()
    {
        using var text = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(Sample));
        var svg = new SKSvg();
        if (svg.Load(text) is not { } picture) return;
        using var bitmap = new SKBitmap(16, 16);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(picture);
    }

    /// <summary>A vector texture of the file. Only its size is read now; parsing and rasterising wait until it is needed.</summary>
    public static VectorTexture Load(string path, float sharpness = 1)
    {
        var size = ReadSize(path);
        return new VectorTexture((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), canvas => Draw(canvas, path))
        {
            Name = Path.GetFileNameWithoutExtension(path),
            Sharpness = sharpness,
        };
    }

    /// <summary>Draws the file in its own units onto a canvas, as part of some larger vector image. Safe on any thread.</summary>
    public static void Draw(SKCanvas canvas, string path) =>
        canvas.DrawPicture(parsed.GetOrAdd(path, static file => new Lazy<SKSvg>(() => Parse(file))).Value.Picture);

    private static SKSvg Parse(string path)
    {
        var svg = new SKSvg();
        return svg.Load(path) is null ? throw new InvalidDataException($"{path} is not an SVG image.") : svg;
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
