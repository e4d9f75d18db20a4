using System.Text;
using SkiaSharp;

namespace SketchQuest.Engine;

/// <summary>
/// A list of the system's font families. Each character comes from the first that has it, or else from any font.
/// </summary>
public sealed class Font(params string[] families)
{
    private const string RehearsedLine = "Sketch Quest 0123456789";

    /// <summary>The friendliest letters that the system has.</summary>
    public static Font Rounded { get; } = new("Quicksand", "Nunito", "Arial Rounded MT Bold", "Segoe UI", "DejaVu Sans");

    public IReadOnlyList<string> Families => families;

    /// <summary>
    /// Opens the system's fonts and sets a line in the usual style away from any scene, so that the first words shown do not
    /// wait for them. Any thread may call this.
    /// </summary>
    public static void Rehearse()
    {
        foreach (var bold in (bool[])[true, false])
        {
            using var glyphs = new TextBlock(RehearsedLine, new TextStyle { Bold = bold }, box: default).Trace();
        }
    }

    internal Face FaceFor(Rune character, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        foreach (var family in families)
        {
            if (Face.OfFamily(family, style) is { } face && face.Has(character)) return face;
        }

        return Face.Having(character, style);
    }
}
