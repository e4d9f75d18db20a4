/*
 * Drives the interaction kit with a simulated pointer: draggables, containers, tappables, triggers
 * and swipes. Each test places its entities with At, moves them with Grab, CarryTo and Drop, and
 * lets time pass until delayed effects are over. Callbacks made by Note write to one shared list,
 * so a check of that list covers both which events were raised and their order. The app is built
 * anew for each test case and disposed of after it.
 */
using SketchQuest.GameUtils;

namespace SketchQuest.Tests;

public sealed class DragAndDropTests : IDisposable
{
    private readonly AppDriver app = TestApp.Bare();
    private readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_first_container_that_will_takes_a_drop_and_speaks_before_the_draggable()
    {
        // Four containers lie on one spot. The first fails because tags are compared with regard
        // to case, the second because it accepts nothing, and the fourth because the third has
        // already taken the drop.
        new Container { tagToCompare = "Key", onHandleInteraction = _ => heard.Add("other tag") }.At(3, 0);
        new Container { tagToCompare = "key", acceptObjects = false, onHandleInteraction = _ => heard.Add("shut") }.At(3, 0);
        var slot = new Container { tagToCompare = "key", onHandleInteraction = _ => heard.Add("taken") }.At(3, 0);
        new Container { tagToCompare = "key", onHandleInteraction = _ => heard.Add("second") }.At(3, 0);
        var piece = new Draggable { tagToCompare = "key", isHover = true }.At(-3, 0);
        (slot.OnHoverEnterEvent, slot.OnHoverExitEvent) = (Note("enter"), Note("exit"));
        (piece.onPointerDownEvent, piece.onPointerUpEvent) = (Note("down"), Note("up"));
        piece.onCorrectHandledEvent = Note("right");

        app.Drop(piece, 3.2f, 0);
        app.Wait(1);

        // The hover ends before the drop is handled, and the container is told before the
        // draggable hears of its release and its success.
        Assert.Equal(["down", "enter", "exit", "taken", "up", "right"], heard);
        // Without a storage parent or a fixed place the piece stays where it was let go and is not
        // drawn to the container.
        piece.AssertAt(3.2f, 0);
    }

    /// <summary>
    /// The piece is locked until the slowest part is done. Going back takes 0.5 seconds, so scaling
    /// for 0.2 does not lengthen it but scaling for 0.9 does; with no reset only the scaling of 0.4
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(ObjectResetType.ShakeAndResetPosition, 0.5f, 1, -3)]
    [InlineData(ObjectResetType.ResetPosition, 0.2f, 0.5f, -3)]
    [InlineData(ObjectResetType.ResetPosition, 0.9f, 0.9f, -3)]
    [InlineData(ObjectResetType.None, 0.4f, 0.4f, 2)]
    public void A_refused_draggable_is_as_it_was_before_it_can_be_picked_up_again(
        ObjectResetType reset, float scaling, float seconds, float endsAt)
    {
        var piece = new Draggable { onIncorrectHandle = reset, shouldScale = true, draggingScale = 2, scalingDuration = scaling };
        (piece.shouldRotate, piece.rotationAngle, piece.rotationDuration) = (true, 45, 0.2f);
        app.Grab(piece.At(-3, 0));
        app.CarryTo(2, 0);
        Assert.Equal((SortingLayer.Selection, 45f), (piece.Picture().SortingLayer, MathF.Round(piece.Transform.Angle)));

        app.Release();
        // Set only after the release, so the first grab is not noted. The tap comes while the
        // piece is still locked and must leave the list empty.
        piece.onPointerDownEvent = Note("down");
        var releasedAt = Time.Game;
        app.Tap(piece);
        app.WaitUntil(() => piece.isDraggable);

        Assert.Empty(heard);
        Assert.Equal(seconds, Time.Game - releasedAt, 0.05);
        Assert.Equal(SortingLayer.Default, piece.Picture().SortingLayer);
        Assert.Equal((Vector3.One, 0f), (piece.Transform.Scale, piece.Transform.Angle));
        piece.AssertAt(endsAt, 0);
    }

    [Fact]
    public void A_draggable_keeps_to_its_axis_under_a_moved_parent_and_wholly_inside_its_box()
    {
        var box = new SceneObject("Box").Add(new BoxCollider2D { Size = new(6, 10) });
        var slider = new Draggable { restrictYAxis = true, boundingBox = box }.At(0, 0, new SceneObject("Shelf").At(0, 2));

        app.Grab(slider);
        app.CarryTo(6, -4);

        // The box reaches to x = 3 and the slider is one unit wide, so its centre stops at 2.5.
        // Its height stays at 2, the height of its parent, although the pointer went down to -4.
        slider.AssertAt(2.5f, 2);
        Assert.False(box.Enabled);
    }

    [Fact]
    public void Fixed_places_are_given_out_in_turn()
    {
        // The places are relative to the storage parent: (0, 2) under a shelf at (3, 0) is (3, 2)
        // in the world. The third piece gets the first place again.
        var shelf = new Container { useFixedPositions = true, fixedPositions = [new(0, 2, 0), new(0, 3, 0)] }.At(3, 0);
        shelf.storageParent = shelf.Transform;

        foreach (var height in new[] { 2, 3, 2 })
        {
            var piece = new Draggable().At(-3, 0);
            app.Drop(piece, 3, 0);
            app.Wait(0.5f);
            piece.AssertAt(3, height);
        }
    }

    [Fact]
    public void A_hop_changes_layer_at_its_top_and_reports_its_landing()
    {
        var basket = new Container { animate = true, animationType = AnimationType.Jump, animDuration = 1 }.At(3, 0);
        (basket.storageParent, basket.onHandleTweenCompletion) = (basket.Transform, Note("landed"));
        (basket.setSortingLayer, basket.sortingLayer) = (true, SortingLayers.Background);
        var piece = new Draggable().At(-3, 0);

        app.Drop(piece, 3.4f, 0);
        // The hop lasts one second, so 0.45 is just before its top and 0.55 just after it. The
        // layer has to change between the two, and the landing is reported only at the end.
        app.Wait(0.45f);
        Assert.Equal(SortingLayer.Selection, piece.Picture().SortingLayer);
        Assert.True(piece.Transform.Position.Y > 0.5f);
        app.Wait(0.1f);
        Assert.Equal((SortingLayer.Background, 0), (piece.Picture().SortingLayer, heard.Count));
        app.Wait(0.5f);

        Assert.Equal(["landed"], heard);
        piece.AssertAt(3, 0);
    }

    /// <summary>
    /// A press of 0.15 seconds is a tap and one of 0.25 is not. With the collider switched off even
    /// 0.05 seconds does nothing.
    /// </summary>
    [Theory]
    [InlineData(0.15f, true, 1), InlineData(0.25f, true, 0), InlineData(0.05f, false, 0)]
    public void Only_a_quick_press_on_a_tappable_that_is_switched_on_is_a_tap(float seconds, bool isOn, int taps)
    {
        var button = new Tappable { onTap = Note("tap") }.At(0, 0);
        button.SetColliderActive(isOn);

        app.Grab(button);
        app.Wait(seconds);
        app.Release();

        Assert.Equal(taps, heard.Count);
    }

    [Fact]
    public void A_trigger_senses_containers_with_its_tag_even_if_they_are_shut()
    {
        // Being shut only matters for drops; the container is still sensed. The one tagged "other"
        // is not, and would otherwise add a second round of events.
        new Container { acceptObjects = false, OnHoverEnterEvent = Note("entered"), OnHoverExitEvent = Note("left") }.At(0, 0);
        new Container { tagToCompare = "other" }.At(0, 0);
        var sensor = new Trigger { OnOverlapEnter = Note("in"), OnOverlapStay = Note("stay"), OnOverlapExit = Note("out") };
        sensor.At(0, 0);

        // The first frame brings the enter and the second the stay, which is why there is exactly
        // one stay in the list.
        app.Frames(2);
        sensor.Object.At(5, 0);
        app.Frames(2);

        Assert.Equal(["in", "entered", "stay", "out", "left"], heard);
    }

    /// <summary>
    /// A tie such as (100, 100) goes to the vertical side. A move of 9 pixels is enough and 1 is
    /// not, and a long swipe done in 0.05 seconds is too quick to count.
    /// </summary>
    [Theory]
    [InlineData(200, 50, 0.3f, "right"), InlineData(-200, 50, 0.3f, "left"), InlineData(100, 100, 0.3f, "up")]
    [InlineData(0, -9, 0.3f, "down"), InlineData(1, 0, 0.3f, ""), InlineData(200, 0, 0.05f, "")]
    public void A_swipe_goes_by_its_longer_side(float x, float y, float seconds, string expected)
    {
        Stage.Root.Add(new SwipeDetection
        {
            upSwipeEvent = Note("up"),
            downSwipeEvent = Note("down"),
            leftSwipeEvent = Note("left"),
            rightSwipeEvent = Note("right"),
        });

        app.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(x, y), seconds);

        Assert.Equal(expected, string.Concat(heard));
    }

    /// <summary>
    /// Adds nothing by itself; the text is written when the returned action is called.
    /// </summary>
    private Action Note(string what) => () => heard.Add(what);
}
