/*
 * Supplies the content of a matching game: six animals, their foods, and the look of the scene and
 * cards. NewLoader splits the one table of meals into two lists of picture addresses for the
 * one-to-one loader.
 */
using QuorvinBase.GameTemplates.Matching.Scripts;

namespace SketchQuest.Games;

/// <summary>Join each animal to what it likes to eat.</summary>
public sealed class MatchPairsGame : MatchingGame
{
    /// <summary>
    /// Both lists are drawn from this table in the same order, so index 2 is the rabbit in one and
    /// the carrot in the other.
    /// </summary>
    private static readonly (string Animal, string Food)[] meals =
    [
        ("animal_monkey", "Matching/banana"),
        ("animal_puppy", "Matching/bone"),
        ("animal_rabbit", "Matching/carrot"),
        ("animal_cat", "Matching/milk"),
        ("insects_bee", "nature_flower"),
        ("insects_caterpillar", "nature_apple"),
    ];

    public override Collage Tile => Collage.On(Scenery)
        .With("Matching/ribbon", 0, 0, size: 0.7f, angle: 45)
        .With(Card, -0.21f, -0.21f, size: 0.44f)
        .With("animal_monkey", -0.21f, -0.21f, size: 0.36f)
        .With(Card, 0.21f, 0.21f, size: 0.44f)
        .With("Matching/banana", 0.21f, 0.21f, size: 0.36f);

    protected override string Scenery => "backdrops/meadow";

    /// <summary>
    /// Picks anew on each read, so two reads can differ.
    /// </summary>
    protected override string Friend => Rng.Pick("birds_peacock", "birds_flamingo", "toy_unicorn");

    protected override string Card => "Matching/card_orange";

    protected override MatchingGameTypeLoader NewLoader() => new MatchingGameType1To1
    {
        spritePaths1 = [.. meals.Select(meal => AddressOf(meal.Animal))],
        spritePaths2 = [.. meals.Select(meal => AddressOf(meal.Food))],
    };
}
