/*
 * Checks the picture format from three sides: the SVG assets keep the rules, malformed text fails
 * while parsing, and text that parses but is badly drawn breaks a rule. The inline groups go
 * through the Parse helper, which wraps them in a drawing named odd whose data-steps asks for part
 * a. PictureFile.Parse reports a fault by throwing, whereas PictureRules.Check returns one line
 * for each broken rule and nothing for a good picture.
 */
namespace SketchQuest.Tests;

public sealed class PictureFileTests
{
    /// <summary>
    /// Spans 300 to 700 both ways, well inside 50..950, so a case built on it fails only for the
    /// fault it shows.
    /// </summary>
    private const string Disc = """<circle fill="#fff" cx="500" cy="500" r="200"/>""";

    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    public static TheoryData<string> Files =>
    [
        .. Directory.GetFiles(Assets, "*.svg", SearchOption.AllDirectories)
            .Where(PictureFile.IsPicture)
            .Select(path => Path.GetRelativePath(Assets, path)),
    ];

    [Theory, MemberData(nameof(Files))]
    public void Every_character_and_prop_keeps_the_rules(string file) =>
        Assert.Empty(PictureRules.Check(PictureFile.Read(Path.Combine(Assets, file))));

    [Fact]
    public void The_lists_name_every_file_once_in_the_order_of_the_carousel()
    {
        var files = Directory.GetFiles(Path.Combine(Assets, "pictures"), "*.svg", SearchOption.AllDirectories);

        // Both sides are sorted but keep duplicates, so a missing, extra or repeated id fails
        // here; the order is checked by position below.
        Assert.Equal(files.Select(Path.GetFileNameWithoutExtension).Order(), Pictures.Ids.Order());
        Assert.All(Enum.GetValues<Category>(), tab => Assert.Equal(tab is Category.Alphabets ? 26 : 10, Pictures.In(tab).Count));
        // Ten numerals fill 80 to 89 and 26 letters fill 90 to 115.
        Assert.Equal(("num_0", "alpha_a", "alpha_z"), (Pictures.Ids[80], Pictures.Ids[90], Pictures.Ids[115]));
    }

    [Theory]
    [InlineData("""<g id="a"><circle class="dot" r="5"/></g>""", "a", "no shape")]
    [InlineData("""<g id="a"><circle r="5"/></g>""", "a", "fill")]
    [InlineData($"""<g id="a" data-final="dance 1 2">{Disc}</g>""", "a", "dance")]
    [InlineData($"""<g id="a" data-on="b">{Disc}</g><g id="b" data-on="a">{Disc}</g>""", "a", "circle")]
    [InlineData($"""<g id="a">{Disc}</g><g id="a">{Disc}</g>""", "a", "same id")]
    [InlineData($"""<g id="b">{Disc}</g>""", null, "data-steps names 'a'")]
    [InlineData("<g", null, "")]
    public void A_faulty_file_is_reported_by_file_and_part(string groups, string? part, string clue)
    {
        var fault = Assert.Throws<PictureFormatException>(() => Parse(groups));

        Assert.StartsWith(part is null ? "odd.svg:" : $"odd.svg, part '{part}':", fault.Message);
        Assert.Contains(clue, fault.Message);
    }

    /// <summary>
    /// A radius of 90 round 100 reaches 10, which is beyond 50. Of two equal discs the later one
    /// covers the earlier, so part a is the hidden one.
    /// </summary>
    [Theory]
    [InlineData("""<g id="a"><rect fill="#fff" x="100" y="100" width="50" height="400"/></g>""", "holds a circle only")]
    [InlineData("""<g id="a"><circle fill="#fff" cx="100" cy="500" r="90"/></g>""", "outside 50..950")]
    [InlineData($"""<g id="a">{Disc}</g><g id="b">{Disc}</g>""", "hidden")]
    public void A_part_that_is_bad_to_paint_breaks_a_rule(string groups, string clue) =>
        Assert.Contains(PictureRules.Check(Parse(groups)), line => line.Contains("part 'a'") && line.Contains(clue));

    [Theory]
    [InlineData("", 1), InlineData("data-sticker='no'", 0)]
    public void A_prop_needs_only_room_for_its_edge(string option, int brokenRules)
    {
        // The disc leaves 20 units free on each side of this view: too little by default, enough
        // once data-sticker is no.
        var file = $"<svg viewBox='280 280 440 440' data-prop='yes' {option}><g id='a'>{Disc}</g></svg>";

        Assert.Equal(brokenRules, PictureRules.Check(PictureFile.Parse("ball", file)).Count);
    }

    private static Picture Parse(string groups) => PictureFile.Parse("odd", $"<svg data-steps='a'>{groups}</svg>");
}
