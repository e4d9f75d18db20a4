/*
 * Covers the small helpers of the kit, such as counters, star panels, effect pools, layouts,
 * shufflers, scrolling and the tutorial hand. Most tests add one helper to the inherited host
 * object, call it or let time pass, and then read positions, tags or the shared list of notes.
 * Several helpers start working as soon as they are added, so their setup has to be complete by
 * then.
 */
using SketchQuest.GameUtils;

namespace SketchQuest.Tests;

public sealed class KitHelperTests : KitTest
{
    [Fact]
    public void A_counter_skips_values_it_jumps_over_and_reports_its_target_late_with_the_value_of_that_moment()
    {
        var counter = host.Add(new Counter { targetReachedDelay = 1, onTargetReached = value => heard.Add($"target {value}") });
        counter.onValueReachedEvents = [new(1, Note("one")), new(2, Note("two"))];

        // The values are 2, 3 and 4, so 1 is never met and its event stays silent. Two of the
        // steps reach the target, and both reports come a second later with 4, the value at that
        // time.
        foreach (var step in new[] { 2, 1, 1 }) counter.IncreaseValueBy(step);
        Assert.Equal(["two"], heard);
        app.Wait(1.1f);

        Assert.Equal(["two", "target 4", "target 4"], heard);
    }

    [Fact]
    public void Stars_fill_one_by_one_and_are_made_anew_when_their_number_changes()
    {
        var stars = host.Add(new StarProgressPanel
        {
            TargetStars = 2,
            starsParent = host.Transform,
            initialStarTemplate = new("Empty", star => star.Tag = "-"),
            completedStarTemplate = new("Full", star => star.Tag = "*"),
            onTargetReached = Note("full"),
        });

        // Taking away at zero changes nothing, so the next increase gives one full star and not
        // none.
        stars.DecreaseProgress();
        stars.IncreaseProgress();
        Assert.Equal("*-", Row());
        // The stars are rebuilt but the progress of 1 is kept, so the next increase fills the
        // second of three and the target is not reached yet.
        stars.TargetStars = 3;
        stars.IncreaseProgress();
        Assert.Equal(("**-", 0), (Row(), heard.Count));
        stars.IncreaseProgress();
        Assert.Equal(("***", 1), (Row(), heard.Count));

        // Reads the tags of active objects in order, so hidden stars do not appear in the row.
        string Row() => string.Concat(host.SelfAndDescendants(includeInactive: false).Select(star => star.Tag));
    }

    [Fact]
    public void The_hand_slides_over_and_over_then_taps_then_hides()
    {
        var (from, to) = (new SceneObject("From").At(-2, 0).Transform, new SceneObject("To").At(2, 0).Transform);
        // The animator sits two levels below the hand, and that child is what gets hidden in the
        // end, not the host.
        var animator = host.AddChild("Pivot").AddChild("Picture").Add(new Animator(new("Down", 1), new AnimationClip("Tap", 1)))
            .OnTrigger(HandTutorialHandler.DownTrigger, "Down").OnTrigger(HandTutorialHandler.TapTrigger, "Tap");
        var hand = host.Add(new HandTutorialHandler { handAnimations = [HandAnimation.Drag(from, to), HandAnimation.Tap(to)] });

        hand.PlayNextTutorial();
        app.Wait(1.5f);
        hand.AssertAt(2, 0);
        // Being back at the start one second after arriving shows that the drag repeats until the
        // next tutorial is asked for.
        app.Wait(1);
        hand.AssertAt(-2, 0);
        app.Wait(0.5f);

        hand.PlayNextTutorial();
        app.Wait(1.8f);
        hand.AssertAt(2, 0);
        Assert.Equal("Tap", animator.State);

        // Both animations are used up, so this call hides the picture.
        hand.PlayNextTutorial();
        Assert.False(animator.Object.IsActive);
    }

    [Fact]
    public void The_effect_pool_lends_fifty_copies_and_takes_them_back()
    {
        var effects = host.Add(new ParticleEffectsHelper { tapParticle = new("Puff", puff => puff.Add<ParticleEmitter>()) });
        app.Frames();

        // The 51st request finds no copy free and adds none. After 3.1 seconds the copies are
        // back, so one more request shows a single emitter.
        for (var tap = 0; tap < 51; tap++) effects.PlayParticleOnMultipleLocations(Vector3.One);
        Assert.Equal(50, app.FindAll<ParticleEmitter>().Count);
        app.Wait(3.1f);
        effects.PlayParticleOnMultipleLocations(host.Transform);

        Assert.Single(app.FindAll<ParticleEmitter>());
    }

    [Fact]
    public void An_object_is_anchored_by_its_box_after_it_has_been_scaled()
    {
        var panel = ObjectTemplate.Of("Panel", self =>
        {
            // Scaled by half, the box is 2 wide and StandardSize high, so its centre lies 1 from
            // the right and half of StandardSize from the top. Anchoring before scaling would use
            // the full box and put it 2 from the right, at height 0.
            self.Add(new BoxCollider2D { Size = new(4, 2 * Camera.StandardSize) });
            self.Add(new AnchorToSide { _anchorX = AnchorX.Right, _anchorY = AnchorY.Top, _useBoxColliderForOffset = true });
            return self.Add(new AutoScale { _getSizeFromBoxCollider = true, _matchWidthOrHeight = 1, _scalePercent = 0.5f });
        }).Instantiate();

        app.Wait(0.2f);

        panel.AssertAt(Camera.Main.View.Right - 1, Camera.StandardSize / 2);
    }

    [Fact]
    public void A_row_closes_up_around_new_children_and_shuffling_only_swaps_their_places()
    {
        host.Add(new WorldSpaceHorizontalLayoutGroup { _itemSize = 2 });
        for (var count = 0; count < 6; count++)
        {
            host.AddChild("Item");
            // A frame after each child lets the row be laid out again for the new number.
            app.Frames();
        }

        // Six items, 2 apart and centred on the host, run from -5 to 5.
        float[] row = [-5, -3, -1, 1, 3, 5];
        Assert.Equal(row, Places());
        host.Add<ChildrenPositionShuffler>();
        Assert.NotEqual(row, Places());
        Assert.Equal(row, Places().Order());

        float[] Places() => [.. host.Transform.Children.Select(child => child.Position.X)];
    }

    [Fact]
    public void A_trail_swings_about_the_origin_and_is_destroyed_once_it_is_seen_off_screen()
    {
        var trail = host.Add(new A2BTrail { fromTransform = new SceneObject("From").At(4, 0).Transform });
        host.Add(new DestroyOutOfScreenObject { checkInterval = 0.6f });

        trail.MoveTo(new SceneObject("To").At(0, 6).Transform);
        app.Wait(0.5f);
        // Halfway, the angle is midway between 0 and 90 degrees and the distance midway between 4
        // and 6. A straight path would pass (2, 3), only about 3.6 from the origin.
        Assert.Equal(45, host.Transform.Position2D.Heading, 0.5);
        Assert.Equal(5, host.Transform.Position.Length(), 0.05);
        app.Wait(0.6f);
        trail.AssertAt(0, 6);
        // Already out of view, but checks come every 0.6 seconds and the next one is due at 1.2.
        Assert.True(host.IsAlive);
        app.Wait(0.2f);
        Assert.False(host.IsAlive);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_list_shows_its_end_once_in_a_run_unless_it_is_touched(bool touches)
    {
        var list = host.Add<Canvas>().Object.AddChild("List");
        list.Add(new UIRect { Size = new(400, 200) });
        var view = list.Add(new ScrollView { Content = list.AddChild("Content").Add(new UIRect { Size = new(2000, 200) }) });
        view.NormalizedPosition = default;
        // Two copies share one list and one event, yet the scroll may run and report its end only
        // once.
        for (var copy = 0; copy < 2; copy++) list.Add(new AutoScroll { _scrollOnStart = true, OnScrollEndEvent = Note("end") });

        app.Wait(1);
        Assert.Equal(0.5, view.NormalizedPosition.X, 0.03);
        // A tap anywhere, here near the corner of the screen, stops the scroll where it is, and
        // the end is never reported.
        if (touches) app.Tap(Vector2.One);
        app.Wait(2);

        Assert.Equal(touches ? 0.5 : 0, view.NormalizedPosition.X, 0.03);
        Assert.Equal(touches ? 0 : 1, heard.Count);
    }

    [Fact]
    public void The_pool_keeps_one_object_for_each_name_and_hands_it_back_hidden_at_the_top_of_the_scene()
    {
        var pool = host.Add<GameObjectPool>();
        var (first, second) = (new SceneObject("First"), new SceneObject("Second"));

        Assert.True(pool.PutObject("toy", first));
        // The name is taken, so the second object is refused and left active where it was.
        Assert.False(pool.PutObject("toy", second));
        Assert.Equal((false, true, host), (first.IsActive, second.IsActive, first.Parent));
        Assert.Null(pool.GetObject("kite"));

        Assert.Same(first, pool.GetObject("toy"));
        // The object comes back without its parent and still switched off, so whoever takes it has
        // to activate it.
        Assert.Equal((Stage.Root, false), (first.Parent, first.IsActiveSelf));
        // Taking the toy out has freed its name, so the object refused before is now accepted.
        Assert.True(GameObjectPool.Instance!.PutObject("toy", second));
    }

    [Fact]
    public void An_effect_is_made_where_it_is_first_wanted_and_is_moved_and_played_again_after_that()
    {
        var sparkles = new ObjectTemplate("Sparkle", it => it.Add<ParticleEmitter>());
        var effect = host.Add(new ParticleEffectOnEnable { _particleEffectTemplate = sparkles });

        effect.PlayParticleEffect(new SceneObject("Here").At(1, 2).Transform);
        // Moves the emitter made by the first call and plays it again, so only one is found.
        effect.PlayParticleEffect(new SceneObject("There").At(-3, 0).Transform);

        var sparkle = Assert.Single(app.FindAll<ParticleEmitter>());
        Assert.True(sparkle.IsPlaying);
        sparkle.AssertAt(-3, 0);
    }

    [Fact]
    public void The_position_shuffler_passes_over_empty_entries_and_only_swaps_places()
    {
        var items = Enumerable.Range(0, 6).Select(x => new SceneObject($"Item {x}").At(x, 0).Transform).ToArray();

        // The null in second place must not stop the shuffle or cost an item its position: the
        // sorted places are still 0 to 5.
        host.Add(new PositionShuffler { transforms = [items[0], null, .. items[1..]] });

        float[] places = [.. items.Select(item => item.Position.X)];
        Assert.NotEqual([0, 1, 2, 3, 4, 5], places);
        Assert.Equal([0, 1, 2, 3, 4, 5], places.Order());
    }
}
