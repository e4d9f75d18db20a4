/*
 * Feeds faulty scores to the parser and checks that the exception names the score, the line and
 * the cause.
 */
namespace SketchQuest.Tests;

public sealed class ScoreTests
{
    [Theory]
    [InlineData("", 1, "no track")]
    [InlineData("C4", 1, "need a track")]
    [InlineData("# tune\ntrack kazoo", 2, "kazoo")]
    [InlineData("track bell\r\n\r\nC4 H4", 3, "H4")]
    [InlineData("tune = C4>\ntrack bell\ntune", 1, "C4>")]
    [InlineData("tune = tune", 1, "tune")]
    [InlineData("step NaN", 1, "NaN")]
    [InlineData("track bell\nC4 D4 | E4", 2, "bar")]
    [InlineData("track bell\n. .\ntrack bass\nC3", 1, "no notes")]
    [InlineData("track bell\nC4*5000", 1, "180 s")]
    [InlineData("loop\ncut 1", 2, "cut")]
    [InlineData("loop\ntrack bell\nC4*3\ntrack bass\nC3*2", 4, "evenly")]
    public void A_fault_names_the_score_and_the_line(string text, int line, string clue)
    {
        var fault = Assert.Throws<ScoreException>(() => Score.Parse("ditty", text));

        Assert.StartsWith($"Score 'ditty', line {line}:", fault.Message);
        Assert.Contains(clue, fault.Message);
    }
}
