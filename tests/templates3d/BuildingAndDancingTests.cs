/*
 * Plays the model building and dancing games, some through the whole app and some as single
 * components on the bare engine. The building tests drag loose parts onto their targets or press
 * the buttons of a drawer, and watch when the model counts as finished. The dancing tests run a
 * Spawner and follow its DanceMoveImage objects as they start, travel, are used again and stop.
 * Fixed waits stand for animations, so the times in them are part of what is checked.
 */
using ObjectCreator;
using DragDropHandler = QuorvinCore3d.DragDropHandler;
using TapOnAnimation;

namespace SketchQuest.Tests;

public sealed class BuildingAndDancingTests
{
    [Fact]
    public void A_model_can_be_turned_after_an_earlier_scene_was_left_in_the_middle_of_a_drag()
    {
        using var app = new AppDriver(new RunOptions());
        app.OpenGame(Catalogue.Games["build_drag"]);
        app.WaitUntil(() => Stage.Find<ObjectCreatorTypeA>() is { ActivePartsList.Count: > 0 });
        app.Wait(1);
        app.Press(app.PlaceOf(app.Find<ObjectCreatorTypeA>().ActivePartsList[0]));
        // RotateObject is static, so it outlives the scene in which this drag turned it off.
        Assert.False(ObjectCreator.InputHandler.RotateObject);

        app.PressBack();
        app.WaitUntil(() => Stage.Find<ObjectCreatorTypeA>() is null);
        // The finger is lifted only once the scene is gone, so nothing in that scene can end the
        // drag and restore the flag.
        app.Release();
        app.WaitForTouch();
        app.OpenGame(Catalogue.Games["build_choose"]);
        app.WaitUntil(() => Stage.Find<ObjectCreatorTypeB>() is not null);

        Assert.True(ObjectCreator.InputHandler.RotateObject);
    }

    [Fact]
    public void Loose_parts_come_a_plateful_at_a_time_and_the_last_one_placed_finishes_the_model()
    {
        using var app = TestApp.InGame("build_drag");
        var creator = app.Find<ObjectCreatorTypeA>();
        // This is the creator's own list, not a copy: it shrinks as parts are placed, and that is
        // what ends the loop.
        var (parts, endings, shown) = (creator.ActivePartsList, 0, new List<int>());
        creator.OnGameComplete += () => endings++;
        var total = parts.Count;
        app.Wait(0.8f);

        while (parts is [var part, ..])
        {
            // Counts the active parts only, since the list also holds those still waiting for the
            // next plateful.
            shown.Add(parts.Count(loose => loose.IsActive));
            // The ending must not come while a loose part remains.
            Assert.Equal(0, endings);
            app.Drag(app.PlaceOf(part), app.PlaceOf(part.Get<DragDropHandler>().DropTarget!), rest: 0.1f);
            app.WaitUntil(() => !part.Exists(), what: "the part on the model");
            app.Wait(0.6f);
        }

        // The first plate shows three parts and the second the rest: with 5 parts the counts run
        // 3, 2, 1, 2, 1.
        Assert.Equal([3, 2, 1, .. Enumerable.Range(1, total - 3).Reverse()], shown);
        Assert.Equal(1, endings);
    }

    [Fact]
    public void The_drawer_shows_a_slot_after_sliding_and_the_finish_waits_for_a_choice_in_every_slot()
    {
        using var app = TestApp.Bare();
        var canvas = new SceneObject("Canvas").AddCanvas();
        var drawer = canvas.AddUI("Drawer", Anchor.Right, size: new(200, 400));
        SceneObject[] panels = [drawer.AddUI("Wheels"), drawer.AddUI("Hats").Hidden()];
        var (placeholder, variants) = (new SceneObject("Ghost"), new[] { new SceneObject("Round"), new SceneObject("Square") });
        var creator = new SceneObject("Creator").Add(new ObjectCreatorTypeC
        {
            _subPanelRectTransform = drawer.Get<UIRect>(),
            _finishButton = new SceneObject("Finish").Hidden(),
            _subPanels = panels,
            _partInfos = [new(placeholder, variants), new(null, [new SceneObject("Cap")])],
        });
        app.Frames();

        creator.OnSubPanelButtonClick(1);
        // A second choice in the same slot replaces the first, and the placeholder stays hidden.
        creator.OnSubPanelButtonClick(0);
        Assert.Equal((false, true, false), (placeholder.IsActiveSelf, variants[0].IsActiveSelf, variants[1].IsActiveSelf));
        // The hats slot has no choice yet, so the model is not complete.
        Assert.False(creator._finishButton.IsActiveSelf);

        creator.OnMainPanelButtonClick(1);
        // The panels are swapped during the slide, between 0.45 and 0.55 seconds after the press;
        // until then the old panel and slot stay current.
        app.Wait(0.45f);
        Assert.Equal((true, 0), (panels[0].IsActiveSelf, creator.SelectedSlot));
        app.Wait(0.1f);
        Assert.Equal((false, true, 1), (panels[0].IsActiveSelf, panels[1].IsActiveSelf, creator.SelectedSlot));
        app.Wait(0.7f);
        Assert.Equal(new Vector2(-180, 0), drawer.Get<UIRect>().AnchoredPosition);

        // The press now applies to slot 1, which has no placeholder; with both slots filled the
        // finish button appears.
        creator.OnSubPanelButtonClick(0);
        Assert.True(creator._finishButton.IsActiveSelf);
    }

    /// <summary>
    /// The limit takes the sign of the movement: positive for upward, negative for left.
    /// </summary>
    [Theory]
    [InlineData(Direction.Upward, 6), InlineData(Direction.Left, -6)]
    public void Pictures_start_across_their_way_and_are_used_again_until_spawning_stops(Direction direction, float limit)
    {
        using var app = TestApp.Bare();
        var spawner = new Spawner
        {
            danceMove = [new(new AnimationClip("Dance", 1), new Sprite(new PixelTexture(1, 1)))],
            _spawnerObject = ObjectTemplate.Of("Picture", self =>
            {
                self.Add(new SpriteRenderer());
                self.Add<TapOnAnimation.InputHandler>();
                return self.Add(new DanceMoveImage { _directionToMove = direction, _disableAfterDistance = limit });
            }),
            TypeOfSpawner = Spawner.SpawnerType.Random,
            _spawnPositions = [Vector3.Zero],
            _radiusToSpawnRandom = 1,
            _minSpawnDelay = 0.45f,
            _maxSpawnDelay = 0.45f,
        };
        app.Show("Dancing", root => root.AddChild("Spawner").Add(spawner));

        spawner.OnGameStart();
        app.Wait(10);
        var start = spawner.RandomSpawning();
        // The random offset lies across the direction of travel, so the coordinate along it stays
        // at 0.
        Assert.Equal(0, direction == Direction.Upward ? start.Y : start.X);
        // At one picture every 0.45 seconds about 22 appear in 10 seconds, so seven children mean
        // that finished ones are used again.
        Assert.Equal(7, spawner.Transform.Children.Count);

        spawner.StopSpawning();
        // Long enough for the last picture spawned to travel its distance and go.
        app.Wait(3.1f);
        Assert.Empty(app.FindAll<DanceMoveImage>());
    }

    [Fact]
    public void Rising_bubbles_pop_below_the_band_that_a_banner_may_cover()
    {
        using var app = TestApp.InGame("dance_floor");
        var spawner = app.Find<Spawner>();
        // The test needs rising bubbles, so a spawner with fixed positions is cleared and started
        // again as Normal.
        if (spawner.TypeOfSpawner == Spawner.SpawnerType.FixedPosition)
        {
            foreach (var standing in app.FindAll<DanceMoveImage>()) standing.Object.Destroy();
            spawner.TypeOfSpawner = Spawner.SpawnerType.Normal;
            spawner.OnGameStart();
        }

        var (passed, highest) = (0, 0f);
        app.Frames();
        // Only the bubbles present now are counted, which is enough to show that at least one
        // reached its line.
        foreach (var bubble in app.FindAll<DanceMoveImage>()) bubble.Passed += () => passed++;
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            app.Frames();
            // Bubbles that are not active are waiting to be used again, and their positions say
            // nothing about where one popped.
            foreach (var bubble in app.FindAll<DanceMoveImage>().Where(bubble => bubble.Object.IsActive))
            {
                // The upper edge is measured, not the centre, because that is what a banner would
                // cover first.
                var top = bubble.Transform.Position + Vector3.UnitY * bubble.Object.Get<SphereCollider3D>().Radius;
                highest = MathF.Max(highest, app.PlaceOf(top).Y);
            }
        }

        Assert.True(passed > 0, "a bubble rose to its line");
        // The lower bound guards against a pass in which no bubble rose far; the upper one is the
        // foot of the banner's band.
        Assert.InRange(highest, Screen.Height / 2f, Screen.Height - Hud.BannerBand);
    }
}
