/*
 * Plays a catching round with one long press: the basket is first held away from a fruit until
 * that is gone, then led under the falling ones until the counter reaches its target.
 */
using QuorvinBase.GameTemplates.BasketCatchFallingObjects.Scripts;
using SketchQuest.GameUtils;

namespace SketchQuest.Autoplay;

/// <summary>Dodges the first fruit, and then keeps the basket under the lowest one.</summary>
public sealed class BasketCatchPlayer() : GamePlayer("basket_catch")
{
    public override void PlayRound(AppDriver app)
    {
        var falling = app.Find("Trees").Transform.Children;
        var catches = app.Find<Counter>();
        app.WaitUntil(() => falling.Count > 0);
        var missed = falling[0];
        // The basket goes to the opposite side: a fruit at x = 2 sends it to x = -5.
        app.Press(app.PlaceOf(new Vector2(missed.Position.X > 0 ? -5 : 5, -4)));
        app.WaitUntil(() => !missed.Exists(), what: "the missed fruit to be cleared away");

        app.WaitUntil(() =>
        {
            // The condition also steers, moving the pointer at each check. It takes the fruit's x
            // but keeps the basket's height of -4.
            if (falling.Count > 0) app.MoveTo(app.PlaceOf(falling[0].Position2D with { Y = -4 }));
            return catches.currValue >= catches.targetValue;
        }, within: 90, "a full basket");
        app.Release();
    }
}
