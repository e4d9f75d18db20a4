/*
 * Supplies the matching base with a playground, a toy for a friend and a loader that gives both
 * partners one picture.
 */
using QuorvinBase.GameTemplates.Matching.Scripts;

namespace SketchQuest.Games;

/// <summary>Join the twins at the playground.</summary>
public sealed class MatchSameGame : MatchingGame
{
    private static readonly Category[] families = [Category.Animal, Category.Birds, Category.Underwater, Category.Vehicles];

    public override Collage Tile => Collage.On(Scenery)
        .With("Matching/ribbon", 0, 0, size: 0.7f, angle: -45)
        .With(Card, -0.21f, 0.21f, size: 0.44f)
        .With("birds_owl", -0.21f, 0.21f, size: 0.36f)
        .With(Card, 0.21f, -0.21f, size: 0.44f)
        .With("birds_owl", 0.21f, -0.21f, size: 0.36f);

    protected override string Scenery => "backdrops/playground";

    protected override string Friend => Cast.Pick(1, Category.Toys)[0];

    protected override string Card => "Matching/card_blue";

    /// <summary>
    /// One family is drawn for each loader, so all pairs of a game come from it. It needs at least
    /// four pictures, one for each pair, or DrawIndexes throws.
    /// </summary>
    protected override MatchingGameTypeLoader NewLoader() => new MatchingGameTypeSame
    {
        spritePaths = [.. Pictures.In(Rng.Pick(families)).Select(AddressOf)],
    };
}
