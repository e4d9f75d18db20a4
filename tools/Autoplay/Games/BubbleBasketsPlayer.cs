/*
 * Plays a sorting round by tapping toys as they pass over baskets. The local AboveABasket picks
 * the toy for both halves: one wrong drop that must leave the scores at zero, then matching drops
 * until the manager reports completion.
 */
using PoppingSortingGame;

namespace SketchQuest.Autoplay;

/// <summary>Drops a toy into a wrong basket, which scores nothing, and then fills each basket with its own.</summary>
public sealed class BubbleBasketsPlayer() : GamePlayer("bubble_baskets")
{
    public override void PlayRound(AppDriver app)
    {
        var manager = app.Find<PoppingSortingGameManager>();
        var baskets = app.FindAll<BasketCollision>();
        app.WaitUntil(() => AboveABasket(isOwn: false) is not null);
        app.Tap(AboveABasket(isOwn: false)!);
        app.Wait(1.5f);
        app.Expect(manager.Scores.All(score => score == 0), "a wrong toy scores nothing");

        // A thousand looks with 0.2 seconds between them give at least 200 seconds before the
        // check below fails.
        for (var look = 0; look < 1000 && !manager.IsComplete; look++)
        {
            if (AboveABasket(isOwn: true) is { } toy) app.Tap(toy);
            app.Wait(0.2f);
        }

        app.Expect(manager.IsComplete);

        // A toy counts as above a basket when their x positions differ by less than 0.4, so 1.3 is
        // above 1.0 but 1.5 is not.
        InputHandler? AboveABasket(bool isOwn) => app.FindAll<InputHandler>().Find(toy => toy.Bubble.IsMoving && baskets.Any(basket =>
            toy.Bubble.Object.IsCopyOf(basket._validObject) == isOwn
            && MathF.Abs(basket.Transform.Position.X - toy.Transform.Position.X) < 0.4f));
    }
}
