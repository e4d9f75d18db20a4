using System.Text.RegularExpressions;
using SkiaSharp;

namespace SketchQuest.Engine;

/// <summary>
/// Text broken into lines, at the largest size up to its style's at which it fits a box. An empty box sets no limit.
/// </summary>
internal sealed partial class TextBlock
{
    private const float LineHeight = 1.25f * Face.Em;

    // Puts the middle of the capitals in the middle of the line.
    private const float Baseline = LineHeight / 2 + 0.35f * Face.Em;
    private const float ShrinkStep = 0.94f;
    private const int MostShrinkSteps = 40;

    // The faces and their caches are shared, and text is set on the main thread and rehearsed on another.
    private static readonly Lock shaping = new();

    private readonly TextStyle style;
    private readonly Dictionary<string, float> widths = [];

    public TextBlock(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        var limit = box is { X: > 0, Y: > 0 } ? box : new Vector2(float.PositiveInfinity);
        Scale = style.Size / Face.Em;
        using var turn = shaping.EnterScope();
        for (var step = 0; ; step++, Scale *= ShrinkStep)
        {
            var room = style.Wraps ? limit.X / Scale : float.PositiveInfinity;
            Lines = [.. text.ReplaceLineEndings("\n").Split('\n').SelectMany(paragraph => Wrap(paragraph, room))];
            Size = new Vector2(Lines.Max(line => WidthOf(line.Text)), Lines.Count * LineHeight) * Scale;
            if (Vector2.LessThanOrEqualAll(Size, limit) || step == MostShrinkSteps) break;
        }
    }

    public List<(string Text, bool IsRightToLeft)> Lines { get; }

    /// <summary>The room that the lines take, in the units of the box.</summary>
    public Vector2 Size { get; }

    /// <summary>Units of the box per unit of shaped text.</summary>
    public float Scale { get; }

    /// <summary>How much of its spare room the block leaves on its left.</summary>
    public float Indent => IndentOf(Lines[0].IsRightToLeft);

    // A word with the spaces after it. Chinese and Japanese may break after any character, but not before punctuation.
    [GeneratedRegex(@"[\u3040-\u9FFF]\p{P}* *|[^ \u3040-\u9FFF]+ *| +")]
    private static partial Regex Word { get; }

    /// <summary>The shapes of all the glyphs in units of shaped text, from the top left of the block, with y downwards.</summary>
    public SKPath Trace()
    {
        using var turn = shaping.EnterScope();
        using var path = new SKPathBuilder();
        foreach (var (row, (text, isRightToLeft)) in Lines.Index())
        {
            var pen = new SKPoint((Size.X / Scale - WidthOf(text)) * IndentOf(isRightToLeft), row * LineHeight + Baseline);
            foreach (var run in TextRun.Split(text, isRightToLeft, style.Font, style.Bold))
            {
                pen.X += run.Face.Shape(run.Text, run.IsRightToLeft, path, pen);
            }
        }

        return path.Detach();
    }

    private float IndentOf(bool isRightToLeft) =>
        style.Alignment == TextAlignment.Center ? 0.5f : (style.Alignment == TextAlignment.End) == isRightToLeft ? 0 : 1;

    private IEnumerable<(string, bool)> Wrap(string paragraph, float room)
    {
        var isRightToLeft = Bidi.IsRightToLeft(paragraph);
        var (line, width) = ("", 0f);
        foreach (var word in Word.Matches(paragraph).Select(match => match.Value))
        {
            if (line != "" && width + WidthOf(word.TrimEnd()) > room)
            {
                yield return (line.TrimEnd(), isRightToLeft);
                (line, width) = ("", 0);
            }

            line += word;
            width += WidthOf(word);
        }

        yield return (line.TrimEnd(), isRightToLeft);
    }

    private float WidthOf(string text) => widths.TryGetValue(text, out var width) ? width : widths[text] =
        TextRun.Split(text, Bidi.IsRightToLeft(text), style.Font, style.Bold)
            .Sum(run => run.Face.Shape(run.Text, run.IsRightToLeft));
}
