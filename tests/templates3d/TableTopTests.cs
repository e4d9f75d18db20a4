using CuttingGame;
using Popit3D;
using PoppingSortingGame;
using SketchQuest.SceneKit;

namespace SketchQuest.Tests;

public sealed class TableTopTests
{
    [Fact]
    public void A_chance_of_zero_gives_no_special_item()
    {
        var specials = 0;
        using var app = TestApp.Bare(root => root.Add(new ItemSpawner
        {
            Items = [new("Plain", _ => { })],
            SpecialItems = [new("Special", _ => specials++)],
            _movingParent = root,
        }));
        var spawner = app.Find<ItemSpawner>();

        for (var i = 0; i < 1000; i++) spawner.StartSpawning();

        Assert.Equal(0, specials);
    }

    [Fact]
    public void A_side_pressed_before_its_turn_does_not_block_the_one_ending()
    {
        using var app = TestApp.Bare(root => root.Add(new PopableObjectManager
        {
            _sidesSetup = [SideOfOneBubble(root), SideOfOneBubble(root)],
            _mainObject = root.Transform,
        }));
        app.Frames(2);
        var (toy, endings) = (app.Find<PopableObjectManager>(), 0);
        toy.OnAllPoppablePopped += () => endings++;

        foreach (var side in Enumerable.Reverse(toy._sidesSetup))
        {
            side.Poppables[0].PopIt();
            app.Wait(1.5f);
        }

        Assert.Equal(1, endings);
    }

    [Fact]
    public void Scores_past_their_targets_complete_the_game_once()
    {
        using var app = TestApp.Bare(root => root.Add(new PoppingSortingGameManager { Scores = { new(Label(root), 2) } }));
        var (scores, endings) = (app.Find<PoppingSortingGameManager>(), 0);
        scores.GameCompleteEvent += () => endings++;

        for (var i = 0; i < 4; i++) scores.IncreaseScore(scores.Scores[0]);

        Assert.Equal((1, 2), (endings, scores.Scores[0].Value));
    }

    private static WorldText Label(SceneObject root) => root.AddChild("Label").Add(new WorldText("", new TextStyle()));

    private static Sides SideOfOneBubble(SceneObject root)
    {
        var side = root.AddChild("Side");
        var bubble = side.AddToy("Bubble", ToyShapes.Ball(1));
        bubble.Add<SphereCollider3D>();
        bubble.Add(new Poppable { _playVfx = false });
        return new(side, side.Add<TweenSet>());
    }
}
