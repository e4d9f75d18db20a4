/*
 * Drags a toy without the ordered tag to the basket and waits for its return, then drags each
 * wanted toy there until the stars are won.
 */
using QuorvinBase.GameTemplates.OrderCompletion.Scripts;
using SketchQuest.GameUtils;

namespace SketchQuest.Autoplay;

/// <summary>Offers a toy that nobody asked for, and then serves every customer.</summary>
public sealed class ShopOrdersPlayer() : GamePlayer("shop_orders")
{
    public override void PlayRound(AppDriver app)
    {
        var (orders, stars, basket) = (app.Find<OrderManager>(), app.Find<StarProgressPanel>(), app.Find("Basket"));
        app.WaitUntil(() => orders.NextWanted is not null, what: "an order");

        var unwanted = app.FindAll<Draggable>().First(toy => toy.tagToCompare != OrderManager.OrderedTag);
        app.Drag(unwanted.Object, basket);
        // The toy can be dragged again only once it is back, which marks the end of the refusal.
        app.WaitUntil(() => unwanted.isDraggable, what: "the unwanted toy to go back");

        while (stars.CurrentProgress < stars.TargetStars)
        {
            // NextWanted can be null between orders, so it is awaited before each serving.
            app.WaitUntil(() => orders.NextWanted is not null, what: "an order");
            var toy = orders.NextWanted!;
            app.Wait(seconds: 0.4f);
            if (stars.CurrentProgress == 1) app.Shot("serving");
            app.Drag(toy.Object, basket);
            app.Expect(toy.Transform.IsWithin(basket.Transform), "an ordered toy to go into the basket");
        }
    }
}
