/*
 * Checks that generators made from neighbouring seeds begin far apart, and that equal seeds
 * repeat.
 */
namespace SketchQuest.Tests;

public sealed class ChanceTests
{
    [Fact]
    public void Neighbouring_seeds_start_runs_that_share_nothing()
    {
        var firsts = Enumerable.Range(1, 12).Select(seed => Rng.Independent(seed).NextSingle()).ToList();
        var everyOther = firsts.Where((_, i) => i % 2 == 0).ToList();

        Assert.True(everyOther.Max() - everyOther.Min() > 0.5f, $"Seeds 1, 3, 5 … start alike: {string.Join(' ', everyOther)}");
        // Multiplying by 4 and truncating sorts each value into a quarter from 0 to 3, and all
        // four must occur.
        Assert.Equal(4, firsts.Select(first => (int)(first * 4)).Distinct().Count());
        Assert.Equal(Rng.Independent(7).Next(), Rng.Independent(7).Next());
    }
}
