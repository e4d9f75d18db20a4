/*
 * Groups the cards by tag, turns one card from each of two groups, and then turns the groups one
 * by one. Both steps go through Turn, which waits until the tapped cards are at rest, so the
 * checks see the outcome and not a card in motion.
 */
using QuorvinBase.GameTemplates.MemoryMatch.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>Tries two cards that differ, and then finds every pair.</summary>
public sealed class MemoryCardsPlayer() : GamePlayer("memory_cards")
{
    public override void PlayRound(AppDriver app)
    {
        var cards = app.FindAll<MemoryCard>();
        var pairs = cards.GroupBy(card => card.TagToCompare).ToList();
        app.WaitUntil(() => app.IsShowing("Glove"), what: "the hand");
        app.Shot("hint");

        // Cards from two groups have different tags, so they can't be a pair.
        Turn(app, pairs[0].First(), pairs[1].First());
        app.Expect(cards.TrueForAll(card => !card.IsFaceUp), "cards that differ to turn back");

        foreach (var pair in pairs)
        {
            Turn(app, [.. pair]);
            app.Expect(pair.All(card => card.HasLockedIn), "a pair to stay face up");
        }
    }

    private static void Turn(AppDriver app, params MemoryCard[] cards)
    {
        foreach (var card in cards) app.Tap(card);
        app.WaitUntil(() => cards.All(card => card.IsAtRest));
    }
}
