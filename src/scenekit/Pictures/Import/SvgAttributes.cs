/*
 * Turns the attribute text of SVG elements into numbers, points, colours, enum values, motions and
 * matrices. The raw string is fetched first, Words splits it, and ParseNumber converts each float,
 * so the rules for a float sit in one place. List patterns then check how many values came.
 * Inherited and ToCanvas climb through the parent elements, so their results depend on where the
 * element stands in the tree. Nothing is cached: each call reads the XML again.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>Reads the attributes of a picture file. A bad value throws a <see cref="FormatException"/>.</summary>
internal static partial class SvgAttributes
{
    /// <summary>
    /// Goes by the local name, so a namespace makes no difference. An element of an unknown kind
    /// counts as drawn.
    /// </summary>
    public static bool IsDrawn(XElement element) => element.Name.LocalName is not ("title" or "desc" or "metadata");

    /// <summary>
    /// Runs of separators count as one, so "10, 20" gives two words. "10-20" stays one word, which
    /// ParseNumber then refuses.
    /// </summary>
    public static string[] Words(string text) => text.Split([' ', ',', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Null only when the attribute is absent. An empty one gives "", which stops Inherited from
    /// looking further up.
    /// </summary>
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static string RequiredText(this XElement element, string name) =>
        element.Text(name) ?? throw new FormatException($"<{element.Name.LocalName}> needs {name}");

    /// <summary>The attribute of the element itself, or else of the nearest group around it.</summary>
    public static string? Inherited(this XElement element, string name) => element.Text(name) ?? element.Parent?.Inherited(name);

    /// <summary>
    /// The fallback stands in for a missing attribute only; one that is present but unreadable
    /// still throws.
    /// </summary>
    public static float Number(this XElement element, string name, float fallback = 0) =>
        element.Text(name) is { } text ? ParseNumber(text) : fallback;

    public static float Length(this XElement element, string name) =>
        ParseNumber(element.RequiredText(name)) is > 0 and var length
            ? length
            : throw new FormatException($"{name} must be above 0");

    /// <summary>
    /// A missing attribute gives null, but "12" or "1 2 3" throws, since only exactly two numbers
    /// match.
    /// </summary>
    public static Vector2? Point(this XElement element, string name) => element.Text(name) switch
    {
        null => null,
        var text when Numbers(text) is [var x, var y] => new Vector2(x, y),
        var text => throw new FormatException($"{name}=\"{text}\" is not two numbers"),
    };

    /// <summary>
    /// The corner may be negative; a width or height of 0 fails the pattern.
    /// </summary>
    public static SKRect ViewBox(this XElement root) =>
        Numbers(root.RequiredText("viewBox")) is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw new FormatException("viewBox is not a corner, a width and a height");

    /// <summary>
    /// SKColor.TryParse reads hex digits, so a colour name such as "red" throws.
    /// </summary>
    public static SKColor Colour(this XElement element, string name) =>
        SKColor.TryParse(element.Inherited(name) ?? "", out var colour)
            ? colour
            : throw new FormatException($"<{element.Name.LocalName}> needs {name}=\"#RRGGBB\"");

    /// <summary>
    /// Enum.TryParse alone would also take "3" or a list with commas; the letter check keeps both
    /// out.
    /// </summary>
    public static T Keyword<T>(string word)
        where T : struct, Enum =>
        word.All(char.IsLetter) && Enum.TryParse(word, ignoreCase: true, out T value)
            ? value
            : throw new FormatException($"'{word}' is not one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}");

    public static ImmutableArray<Motion> Motions(this XElement element) =>
    [
        .. (element.Text("data-final") ?? "")
            .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(ParseMotion),
    ];

    /// <summary>From the element's own coordinates to the canvas, through every group around it.</summary>
    public static Matrix3x2 ToCanvas(this XElement element)
    {
        // Whatever is left once every call is cut out must be separators. "scale(2) rotate(5"
        // leaves "rotate(5" and throws, where matching alone would silently drop it.
        var text = element.Text("transform") ?? "";
        if (Words(TransformCall().Replace(text, "")).Length > 0)
        {
            throw new FormatException($"cannot read transform=\"{text}\"");
        }

        var outer = element.Parent?.ToCanvas() ?? Matrix3x2.Identity;
        // Vectors multiply from the left here, so the last call written must come first in the
        // product. "translate(10) scale(2)" takes x = 1 to 2 and then to 12; the other order would
        // give 22.
        return TransformCall().Matches(text).Aggregate(outer, (matrix, call) => ParseTransform(call) * matrix);
    }

    /// <summary>
    /// Picks by name and count of numbers together, so "rotate(45 10)" throws. Angles are in
    /// degrees.
    /// </summary>
    private static Matrix3x2 ParseTransform(Match call) => (call.Groups[1].Value, Numbers(call.Groups[2].Value)) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
        ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new Vector2(x, y)),
        ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
        ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
        _ => throw new FormatException($"cannot read the transform {call.Value}"),
    };

    /// <summary>
    /// The cycles must be a whole number above 0, while the amount may be 0 or negative.
    /// </summary>
    private static Motion ParseMotion(string text) =>
        Words(text) is [var kind, var amount, var count]
        && int.TryParse(count, CultureInfo.InvariantCulture, out var cycles) && cycles > 0
            ? new Motion(Keyword<MotionKind>(kind), ParseNumber(amount), cycles)
            : throw new FormatException($"the motion '{text}' is not KIND AMOUNT CYCLES with whole cycles");

    private static float[] Numbers(string text) => Array.ConvertAll(Words(text), ParseNumber);

    /// <summary>
    /// The invariant culture keeps "1.5" the same on every device. "12px", NaN and a value too big
    /// for a float are refused.
    /// </summary>
    private static float ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number");

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformCall();
}
