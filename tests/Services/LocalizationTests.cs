/*
 * Checks that the text tables are complete and that lookups fall back in the right order. The
 * first test walks each key in each locale directly in the tables; the second asks
 * LocalizationManager under a chosen system language.
 */
using SketchQuest.Services;
using SketchQuest.Shell;

namespace SketchQuest.Tests;

public sealed class LocalizationTests
{
    [Fact]
    public void Every_key_has_a_text_in_every_language_and_a_glyph_for_each_character()
    {
        using var app = TestApp.Bare();
        var tables = AppServices.Current.Localization;

        Assert.NotEmpty(tables.Keys("MainTable"));
        Assert.All(tables.Locales, locale => Assert.All(tables.Keys("MainTable"), key =>
        {
            var font = tables.FindFont("FontTable", "font", locale)!;
            var text = tables.FindText("MainTable", key, locale);
            Assert.False(string.IsNullOrEmpty(text));
            // Runes keep a character made of two UTF-16 units whole. The face chosen for a
            // character must really hold its glyph.
            Assert.DoesNotContain(text.EnumerateRunes(), character => !font.FaceFor(character, bold: true).Has(character));
        }));
    }

    /// <summary>
    /// Japanese gets the English text here, and an unknown key gets the fallback passed by the
    /// caller.
    /// </summary>
    [Theory]
    [InlineData("de", "error", "Fehler"), InlineData("ja", "error", "Error"), InlineData("de", "no-such-key", "fallback")]
    public void Texts_follow_the_system_then_english_then_the_code(string language, string key, string text)
    {
        using var app = TestApp.Bare(options: new() { Language = language });

        Assert.Equal(text, LocalizationManager.GetLocalizedText(key, "fallback"));
    }
}
