/*
 * Drags the money to the till piece by piece, after one note has been dropped elsewhere to show
 * that it comes back unpaid. The counter holds both the price and what has been paid.
 */
using QuorvinBase.GameTemplates.PaymentGame.Scripts;
using SketchQuest.GameUtils;

namespace SketchQuest.Autoplay;

/// <summary>Drops a note beside the till, and then pays with everything in the purse.</summary>
public sealed class PayCashPlayer() : GamePlayer("pay_cash")
{
    public override void PlayRound(AppDriver app)
    {
        app.WaitUntil(() => app.IsShowing("Glove"), what: "the hand");
        var (money, till, paid) = (app.FindAll<Draggable>(), app.Find<CashContainer>(), app.Find<Counter>());
        // The price is compared with the number of pieces, so each is taken to count as one.
        app.Expect(paid.targetValue == money.Count, "the price to be what is in the purse");

        app.Drag(app.PlaceOf(money[0]), app.PlaceOf(new Vector2(-2, 3)), rest: 0.35f);
        app.WaitUntil(() => money[0].isDraggable, what: "the note to go back");
        app.Expect(paid.currValue == 0, "a dropped note not to count");

        foreach (var piece in money)
        {
            if (piece == money[^1]) app.Shot("paying");
            app.Drag(piece.Object, till.Object);
        }
    }
}
