using SortingGame;
using StackingGame;

namespace SketchQuest.Tests;

public sealed class FarmTests
{
    [Theory]
    [InlineData("Red")]
    [InlineData("Blue")]
    public void An_item_that_no_wagon_can_take_does_not_block_those_beneath_it(string surplus)
    {
        using var app = TestApp.Bare();
        var root = new SceneObject("Farm");
        root.Add<ObjectPool>();
        root.Add<SoundEffectsManager>();
        var hands = root.Add(new SortingGame.PlayerHands
        {
            Hands = root.AddChild("Hands").Transform,
            _indicator = root.AddChild("Arrow"),
            _animator = new(),
        });
        root.Add(new CollectorStateManager { LeaveState = SortingGame.Collector.Leaving });
        var train = root.Add(new SortingGame.Collector { _containers = [Wagon("Red"), Wagon("Green")] });
        foreach (var colour in new[] { "Green", surplus, "Red" })
        {
            var item = root.AddChild(colour).Add<ItemObject>();
            item.SetColorCode(colour);
            hands.AddItem(item.Object);
            app.Wait(seconds: 0.6f);
        }

        for (var i = 0; i < 3; i++) train.AddItem(hands.GetCollectedItems().Peek(), hands);

        Assert.True(train.isTrainFull());
        Assert.Equal(0, hands.Load);
        Assert.True(app.HasLogged("Cotanier not Set "));

        Container Wagon(string colour)
        {
            var cart = root.AddChild("Wagon");
            cart.AddChild("Pile");
            var wagon = new Container { Cart = cart, SectionParent = cart.Transform, StackingLimit = 1 };
            wagon.SetClassificationCode(colour);
            return wagon;
        }
    }
}
