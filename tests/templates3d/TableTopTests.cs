using CuttingGame;
using MatchingPair;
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
            _sidesSetup = [SideOfBubbles(root, 1), SideOfBubbles(root, 1)],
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
    public void The_last_side_ends_the_round_once_however_quickly_its_bubbles_are_pressed()
    {
        using var app = TestApp.Bare(root => root.Add(new PopableObjectManager
        {
            _sidesSetup = [SideOfBubbles(root, 3)],
            _mainObject = root.Transform,
        }));
        app.Frames(2);
        var (toy, endings) = (app.Find<PopableObjectManager>(), 0);
        toy.OnAllPoppablePopped += () => endings++;

        foreach (var bubble in toy._sidesSetup[0].Poppables)
        {
            bubble.PopIt();
            app.Wait(0.2f);
        }

        app.Wait(1.5f);
        Assert.Equal(1, endings);
    }

    [Theory]
    [InlineData(3, 3, 0, 9, 1), InlineData(2, 2, 2, 5, 0), InlineData(1, 1, 1, 9, 1)]
    public void The_game_is_complete_once_when_every_score_is_at_its_target(int a, int b, int c, int catches, int endings)
    {
        using var app = TestApp.Bare(root => root.Add(new PoppingSortingGameManager
        {
            _scoreTextA = Label(root),
            _targetScoreA = a,
            _scoreTextB = Label(root),
            _targetScoreB = b,
            _scoreTextC = Label(root),
            _targetScoreC = c,
        }));
        var scores = app.Find<PoppingSortingGameManager>();
        Action[] catchers = [scores.IncreaseScoreA, scores.IncreaseScoreB, scores.IncreaseScoreC];
        var heard = 0;
        scores.GameCompleteEvent += () => heard++;
        var label = scores._scoreTextA;
        Assert.Equal($"0/{a}", label.Text);

        for (var i = 0; i < catches; i++) catchers[i % 3]();

        Assert.Equal(endings, heard);
        Assert.Equal($"{Math.Min(a, (catches + 2) / 3)}/{a}", label.Text);
    }

    [Fact]
    public void A_bubble_is_removed_once_it_has_floated_out_of_the_widest_view()
    {
        using var app = TestApp.Bare(root =>
            root.AddChild("Bubble").At(0.3f - BubbleMovement.ViewEdge, 3).Add<BubbleMovement>());
        var bubble = app.Find<BubbleMovement>();

        app.Wait(0.2f);
        Assert.True(bubble.Object.Exists());
        app.Wait(0.2f);

        Assert.False(bubble.Object.Exists());
    }

    [Fact]
    public void A_piece_taken_out_of_the_basket_and_brought_back_is_no_pair_for_itself()
    {
        using var app = TestApp.InGame("pair_basket");
        var (table, basket, pairs) = (app.Find<MatchingPairGameManager>(), app.Find<Basket>(), 0);
        var mouth = app.PlaceOf(basket.Transform.Position + Vector3.UnitY * 1.4f);
        basket.AfterPairMatched += () => pairs++;
        app.Wait(2);

        app.Drag(app.PlaceOf(table.OnTable.MinBy(piece => piece.Transform.Position.Z)!), mouth, rest: 0.1f);
        app.Wait(1.2f);
        var first = basket.FirstPiece!;
        app.Press(app.PlaceOf(first));
        app.MoveTo(Screen.Size * new Vector2(0.8f, 0.4f), seconds: 0.3f);
        app.MoveTo(mouth, seconds: 0.3f);
        app.Release();
        app.Wait(0.5f);

        Assert.Equal((0, first), (pairs, basket.FirstPiece));
    }

    private static WorldText Label(SceneObject root) => root.AddChild("Label").Add(new WorldText("", new TextStyle()));

    private static Sides SideOfBubbles(SceneObject root, int count)
    {
        var side = root.AddChild("Side");
        for (var i = 0; i < count; i++)
        {
            var bubble = side.AddToy("Bubble", ToyShapes.Ball(1)).At(2 * i, 0);
            bubble.Add<SphereCollider3D>();
            bubble.Add(new Poppable { _playVfx = false });
        }

        return new(side, side.Add<TweenSet>());
    }
}
