using System.Globalization;
using System.Text;

namespace SketchQuest.Engine;

/// <summary>A stretch of a line with one face and one direction, which is all that the shaper can take at a time.</summary>
internal readonly record struct TextRun(string Text, Face Face, int Level)
{
    public bool IsRightToLeft => Level % 2 == 1;

    /// <summary>The runs of a line, from left to right.</summary>
    public static List<TextRun> Split(string line, bool isRightToLeft, Font font, bool bold)
    {
        Rune[] characters = [.. line.EnumerateRunes()];
        var levels = Bidi.Levels(characters, isRightToLeft);
        List<TextRun> runs = [];
        foreach (var (character, level) in characters.Zip(levels))
        {
            var face = runs.Count > 0 && IsMark(character) ? runs[^1].Face : font.FaceFor(character, bold);
            if (runs.Count == 0 || runs[^1].Face != face || runs[^1].Level != level) runs.Add(new TextRun("", face, level));
            runs[^1] = runs[^1] with { Text = runs[^1].Text + character };
        }

        Bidi.Reorder(runs);
        return runs;
    }

    /// <summary>Whether a character, such as an accent or a joiner, belongs to the one before it.</summary>
    public static bool IsMark(Rune character) => Rune.GetUnicodeCategory(character)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;
}
