using System.Text;

namespace SketchQuest.Engine;

/// <summary>
/// As much of the Unicode bidirectional algorithm as plain labels need: no explicit embeddings. An odd level runs right to left.
/// </summary>
internal static class Bidi
{
    private enum Kind { Neutral, Left, Right, Number }

    /// <summary>Whether a paragraph's first letter is of a right-to-left script.</summary>
    public static bool IsRightToLeft(string paragraph) =>
        paragraph.EnumerateRunes().Select(KindOf).FirstOrDefault(kind => kind is Kind.Left or Kind.Right) == Kind.Right;

    /// <summary>The embedding level of every character of a line.</summary>
    public static int[] Levels(Rune[] line, bool isRightToLeft)
    {
        var outer = isRightToLeft ? Kind.Right : Kind.Left;
        var kinds = Array.ConvertAll(line, KindOf);
        var lastLetter = outer;
        for (var i = 0; i < kinds.Length; i++)
        {
            var isInsideNumber = line[i].Value is '.' or ',' or ':' or '/' or '-'
                && i > 0 && i + 1 < line.Length && Rune.IsDigit(line[i - 1]) && Rune.IsDigit(line[i + 1]);
            if (kinds[i] is Kind.Left or Kind.Right) lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number || isInsideNumber) kinds[i] = lastLetter == Kind.Left ? Kind.Left : Kind.Number;
        }

        return [.. kinds.Select((kind, i) => (kind == Kind.Neutral ? Between(i) : kind) switch
        {
            Kind.Right => 1,
            Kind.Left when !isRightToLeft => 0,
            _ => 2,
        })];

        // Spaces and punctuation follow their neighbours where those agree, and the paragraph otherwise.
        Kind Between(int index)
        {
            var before = kinds.Take(index).LastOrDefault(kind => kind != Kind.Neutral, outer);
            var after = kinds.Skip(index).FirstOrDefault(kind => kind != Kind.Neutral, outer);
            return (before == Kind.Left) != (after == Kind.Left) ? outer : before == Kind.Left ? Kind.Left : Kind.Right;
        }
    }

    /// <summary>Turns runs in reading order into the order in which they stand from left to right.</summary>
    public static void Reorder(List<TextRun> runs)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < runs.Count; start++)
            {
                var count = runs.Skip(start).TakeWhile(run => run.Level >= level).Count();
                runs.Reverse(start, count);
                start += count;
            }
        }
    }

    private static Kind KindOf(Rune character) => character.Value switch
    {
        _ when Rune.IsDigit(character) => Kind.Number,
        (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) => Kind.Right,
        _ => Rune.IsLetter(character) || TextRun.IsMark(character) ? Kind.Left : Kind.Neutral,
    };
}
