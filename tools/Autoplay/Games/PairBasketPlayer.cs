/*
 * Drags pieces from the table to a point above the basket, while an event counts the pairs made.
 * The basket's first piece decides what may come next: the opening moves go against it on purpose,
 * and the loop then follows it until the table is empty.
 */
using MatchingPair;

namespace SketchQuest.Autoplay;

/// <summary>Offers a piece as its own partner, then a wrong partner, and then makes every pair.</summary>
public sealed class PairBasketPlayer() : GamePlayer("pair_basket")
{
    public override void PlayRound(AppDriver app)
    {
        var (table, basket) = (app.Find<MatchingPairGameManager>(), app.Find<Basket>());
        var mouth = app.PlaceOf(basket.Transform.Position + Vector3.UnitY * 1.4f);
        var pairs = 0;
        basket.AfterPairMatched += () => pairs++;
        app.Wait(2);
        Bring(_ => true);
        // The piece in the basket is taken out and dropped in again, which must not make it its
        // own partner.
        app.Press(app.PlaceOf(basket.FirstPiece!));
        app.MoveTo(Screen.Size * new Vector2(0.8f, 0.4f), seconds: 0.3f);
        app.MoveTo(mouth, seconds: 0.3f);
        app.Release();
        app.Wait(0.5f);
        app.Expect(pairs == 0, "no pair of one piece");
        Bring(piece => piece._objectsTag != basket.FirstPiece!._objectsTag);
        app.Expect(basket.FirstPiece is null, "a wrong pair sent back");

        for (var move = 0; table.OnTable.Any(); move++)
        {
            // With an empty basket any piece fits, and otherwise only one with the same tag.
            Bring(piece => basket.FirstPiece is not { } first || first._objectsTag == piece._objectsTag);
            if (move == 0) app.Shot("pairing");
            app.Expect(move < 30, "the table to empty");
        }

        void Bring(Func<Objects, bool> fits)
        {
            app.Drag(app.PlaceOf(table.OnTable.Where(fits).MinBy(piece => piece.Transform.Position.Z)!), mouth, rest: 0.1f);
            // No wait follows the last piece, since the round has to return with its last move.
            if (table.OnTable.Any()) app.Wait(1.2f);
        }
    }
}
