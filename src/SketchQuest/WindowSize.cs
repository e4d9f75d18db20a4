/*
 * Reads and writes a window size as text, and supplies the --size option with its default and its
 * parser.
 */
using System.CommandLine;

namespace SketchQuest;

/// <summary>The size of a window in pixels, written as 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int LongestSide = 16384;

    public static WindowSize Default => new(1280, 720);

    /// <summary>The <c>--size</c> option of a command.</summary>
    public static Option<WindowSize> Option() => new("--size")
    {
        Description = "The size of the window",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            // Side gives 0 for text it cannot use, so this one pattern refuses every bad form:
            // "1280" has one part, "0x720" has a zero, and "20000x720" exceeds the longest side
            // and becomes 0 too.
            if (result.Tokens[0].Value.Split('x').Select(Side).ToArray() is [> 0 and var width, > 0 and var height])
            {
                return new WindowSize(width, height);
            }

            result.AddError($"--size takes a width and a height, such as {Default}.");
            return Default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    private static int Side(string text) => int.TryParse(text, out var side) && side <= LongestSide ? side : 0;
}
