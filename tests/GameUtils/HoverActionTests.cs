/*
 * Tests what a dragged tool does to the containers it passes over: erasing, timing, listing and
 * carrying. Each test adds one hover action to the same tool, which starts at (-3, 0), then grabs
 * it once and carries it about. Effects are read from the containers or from callbacks, some only
 * after a wait, since they come after the release.
 */
using SketchQuest.GameUtils;

namespace SketchQuest.Tests;

public sealed class HoverActionTests : IDisposable
{
    private readonly AppDriver app = TestApp.Bare();
    /// <summary>
    /// Field initializers run from top to bottom, so this must stay below the app, which has to
    /// exist before anything is put on its stage.
    /// </summary>
    private readonly Draggable tool = new Draggable { isHover = true }.At(-3, 0);
    private int reports;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_eraser_takes_one_step_for_each_rub_even_when_it_comes_in_by_a_corner()
    {
        // A round collider makes the square tool meet the blot with its corner when it comes
        // diagonally from (-2, 2).
        var blot = new SceneObject("Blot").Add(new SpriteRenderer()).Object.Add<CircleCollider2D>().Object.Add<Container>();
        var eraser = tool.Object.Add(new EraserHoverAction { AlphaChangePerSecond = 0.4f, NumItemsToErase = 1 });
        eraser.OnAllItemsErased = () => reports++;

        app.Grab(tool);
        // Each rub takes a whole step of 0.4 however short it is. The third goes below zero, and
        // after that the blot is left alone.
        foreach (var alphaLeft in new[] { 0.6, 0.2, -0.2, -0.2 })
        {
            app.CarryTo(-2, 2);
            app.CarryTo(0, 0);
            Assert.Equal(alphaLeft, blot.Picture().Alpha, 0.001);
        }

        app.Release();
        // The blot was gone by the third rub, but the report waits for the release and a short
        // delay after it.
        Assert.Equal(0, reports);
        app.Wait(0.6f);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void A_held_eraser_works_by_the_second_and_goes_back_by_itself()
    {
        var blot = new Container().At(0, 0);
        tool.Object.Add(new EraserHoverAction { HoldToErase = true, AutoResetPosition = true });

        app.Grab(tool);
        app.CarryTo(0, 0);
        // Read only on arrival, since erasing may begin on the way. Two seconds then take 0.4, a
        // rate of 0.2 per second.
        var alpha = blot.Picture().Alpha;
        app.Wait(2);
        Assert.Equal(0.4, alpha - blot.Picture().Alpha, 0.01);

        app.Release();
        app.Wait(0.6f);
        tool.AssertAt(-3, 0);
    }

    [Fact]
    public void The_timer_starts_again_when_the_tool_leaves_and_goes_off_once()
    {
        new Container { OnHoverInteractionEvent = () => reports++ }.At(0, 0);
        tool.Object.Add(new TimerHoverAction { TimeInSeconds = 2 });

        app.Grab(tool);
        // Each visit lasts at least 1.35 seconds, so the two together exceed the limit of 2. No
        // report means that leaving discards the time gathered.
        foreach (var x in new[] { 0, 3, 0 })
        {
            app.CarryTo(x, 0);
            app.Wait(1);
        }

        Assert.Equal(0, reports);
        app.Wait(5);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void The_lister_reports_each_container_coming_and_going_even_one_that_is_destroyed()
    {
        Entity[] row = [new Container().At(-1, 0), new Container().At(2, 0), new Container().At(5, 0)];
        List<Entity> entered = [], left = [];
        tool.Object.Add(new TriggerHoverAction { OnOverlapEnterEvent = entered.Add, OnOverlapExitEvent = left.Add });

        app.Grab(tool);
        // The tool stops over the third container, so only the first two have been left.
        app.CarryTo(5.5f, 0);
        Assert.Equal(row, entered);
        Assert.Equal(row[..2], left);

        row[2].SelfDestroy();
        app.Wait(0.1f);
        Assert.Equal(row, left);
    }

    [Theory]
    [InlineData(true, 4, 4), InlineData(false, 4, 4), InlineData(true, 7, 0)]
    public void Forceps_carry_a_thing_to_its_destination_or_put_it_back(bool lifts, float letGoAt, float endsAt)
    {
        var crumb = new Container { tagToCompare = "crumb" }.At(0, 0);
        new Container { tagToCompare = "bin" }.At(4, 0);
        var forceps = tool.Object.Add(lifts ? new ForcepsHoverAction() : new Forceps());
        (forceps.pickContainerTag, forceps.dropContainerTag) = ("crumb", "bin");

        app.Grab(tool);
        app.CarryTo(0, 0);
        app.CarryTo(letGoAt, 0);
        // The crumb hangs one unit to the left of the tool and one above it. Let go at 7 it finds
        // no bin and returns to 0.
        crumb.AssertAt(letGoAt - 1, 1);
        Assert.Equal(lifts, crumb.Picture().SortingLayer == SortingLayer.Selection);

        app.Release();
        app.Wait(1.1f);
        crumb.AssertAt(endsAt, 0);
        tool.AssertAt(-3, 0);
        Assert.Equal((SortingLayer.Default, "crumb"), (crumb.Picture().SortingLayer, tool.tagToCompare));
    }
}
