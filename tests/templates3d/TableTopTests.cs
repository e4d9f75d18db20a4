/*
 * Plays small table-top games and checks that their rounds end when they should, and only once.
 * Tests on a bare app build just the component they need, while those that start a named game act
 * through touches at the screen places of its objects. A test typically subscribes a counter to an
 * event, acts, lets time pass with Wait and then compares the count. Many checks therefore depend
 * on the durations inside the games, and changing an animation's length can break them.
 */
using CuttingGame;
using MatchingPair;
using ObjectDropping;
using Popit3D;
using PoppingSortingGame;
using SketchQuest.Games;
using SketchQuest.SceneKit;
using SurpriseEgg;
using WashingGame;

namespace SketchQuest.Tests;

public sealed class TableTopTests
{
    [Fact]
    public void A_chance_of_zero_gives_no_special_item()
    {
        var specials = 0;
        // No chance is set here, so the test relies on the spawner's default being zero.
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
        // The manager needs these frames to start up before the bubbles of its sides are used.
        app.Frames(2);
        var (toy, endings) = (app.Find<PopableObjectManager>(), 0);
        toy.OnAllPoppablePopped += () => endings++;

        // The second side is pressed while the first is still in turn. Once the first is done, the
        // toy has to notice that the second has nothing left to press, or it would wait for ever.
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

        // The presses come only 0.2 seconds apart, so a second ending caused by an earlier bubble
        // could still be on its way. This wait gives it time to show up.
        app.Wait(1.5f);
        Assert.Equal(1, endings);
    }

    /// <summary>
    /// Catches go to A, B and C in turn. Targets 3, 3, 0 are met at the eighth catch, as C needs
    /// none. Five catches leave C at 1 of 2, so nothing is complete. Targets of 1 are met at the
    /// third catch, and the six after it must not report completion again.
    /// </summary>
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
        // A gets every third catch, starting with the first, so 5 catches give it (5 + 2) / 3 = 2.
        // The label stops at the target however many more come.
        Assert.Equal($"{Math.Min(a, (catches + 2) / 3)}/{a}", label.Text);
    }

    [Fact]
    public void A_bubble_is_removed_once_it_has_floated_out_of_the_widest_view()
    {
        // The bubble starts 0.3 inside the left edge and drifts outwards. It must still exist
        // after 0.2 seconds and be gone after 0.4, which fits a speed between 0.75 and 1.5 units a
        // second.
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
        // The piece is carried out and back in a single press. A basket that compared each
        // arriving piece with its first one, without checking that they differ, would count a pair
        // here.
        app.Press(app.PlaceOf(first));
        app.MoveTo(Screen.Size * new Vector2(0.8f, 0.4f), seconds: 0.3f);
        app.MoveTo(mouth, seconds: 0.3f);
        app.Release();
        app.Wait(0.5f);

        Assert.Equal((0, first), (pairs, basket.FirstPiece));
    }

    [Fact]
    public void The_washing_is_done_once_the_hose_is_let_go_has_gone_back_and_has_flown_off()
    {
        using var app = TestApp.InGame("wash_up");
        var (hose, finder, endings) = (app.Find<Pipe>(), app.Find<MudFinder>(), 0);
        hose.OnGameComplete += () => endings++;

        app.Press(app.PlaceOf(hose));
        // The hose stays pressed through the whole loop. The limit of 60 turns makes a patch that
        // never comes clean fail the test instead of hanging it.
        for (var turn = 0; turn < 60 && !finder.patches.All(Pipe.IsClean); turn++)
        {
            app.WaitUntil(() => finder.PatchInSight is not null);
            app.MoveTo(app.PlaceOf(finder.PatchInSight!.Position), seconds: 0.2f);
            app.Wait(0.5f);
        }

        // All patches are clean by now, but the hose is still held, so the game must not end yet.
        app.Wait(1);
        Assert.Equal(0, endings);
        app.Release();
        app.Wait(0.9f);
        Assert.Equal(0, endings);
        // Going back and flying off end between 0.9 and 1.1 seconds after the release.
        app.Wait(0.2f);

        Assert.Equal(1, endings);
    }

    [Fact]
    public void An_egg_opens_at_the_top_then_at_the_bottom_and_takes_no_third_tap()
    {
        using var app = TestApp.InGame("surprise_egg");
        var manager = app.Find<SurpriseEggManager>();
        var (egg, blasts) = (manager._eggPieceGroups[1], new List<int>());
        manager.PointerClickEvent += tapped => blasts.Add(Array.IndexOf(manager._eggPieceGroups, tapped));
        bool IsLoose(Body3D[] pieces) => pieces.All(piece => piece.Kind == BodyKind.Dynamic);

        // This tap near the top of the screen hits no egg. If it counted, the list of blasts would
        // have an extra entry.
        app.Tap(Screen.Size * new Vector2(0.5f, 0.95f));
        app.Tap(egg.Trigger);
        Assert.Equal((true, false), (IsLoose(egg.UpperGroup), IsLoose(egg.LowerGroup)));
        app.Wait(0.5f);
        app.Tap(egg.Trigger);
        Assert.True(IsLoose(egg.LowerGroup));
        app.Wait(0.5f);
        app.Tap(egg.Trigger);

        // Both entries are the index of the tapped egg, and the third tap adds none.
        Assert.Equal([1, 1], blasts);
        Assert.Equal(2, egg.Count);
    }

    [Fact]
    public void Objects_fall_half_a_fall_apart_and_the_drop_is_over_while_the_last_still_falls()
    {
        using var app = TestApp.Bare();
        var (spot, toy) = (new SceneObject("Spot").At(3, 0).Transform, new ObjectTemplate("Toy", _ => { }));
        // The second entry has a count of zero: it must drop nothing and must not keep the drop
        // from completing.
        var dropper = new SceneObject("Box").Add(new ObjectDroppingManager
        {
            _gameData = [new(spot, toy, null, Count: 4), new(spot, toy, null, Count: 0)],
            _dropDuration = 1,
        });
        var (landed, isOver) = (new List<int>(), false);
        dropper.OnComplete += () => isOver = true;

        dropper.Drop();
        // Four objects start at 0, 0.5, 1 and 1.5 seconds and fall for one second each. The extra
        // 0.05 puts the checks at 1.05, 1.55, 2.05 and 2.55, just after each landing.
        app.Wait(0.55f);
        for (var i = 0; i < 4; i++)
        {
            app.Wait(0.5f);
            landed.Add(dropper.Transform.Children.Count(thing => thing.Position.Y < 0.01f));
            if (i == 1) Assert.False(isOver);
        }

        Assert.Equal([1, 2, 3, 4], landed);
        Assert.True(isOver);
    }

    private static WorldText Label(SceneObject root) => root.AddChild("Label").Add(new WorldText("", new TextStyle()));

    /// <summary>
    /// The side is given only its object and a tween set, not a list of bubbles, so it depends on
    /// the bubbles being children of that object.
    /// </summary>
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
