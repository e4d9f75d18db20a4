/*
 * Checks extension methods for timing, lists, object trees, colliders, animators and dates. Each
 * test gets its own bare app, which is disposed afterwards, and builds the objects it needs under
 * the stage root or uses the main camera. Where timing matters, the test moves the app on by
 * frames or seconds and checks the state before and after.
 */
using Library.Extensions;
using Plimo.GameUtils;

namespace SketchQuest.Tests;

public sealed class ExtensionTests : IDisposable
{
    private readonly AppDriver app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Delayed_actions_wait_repeat_and_end_with_their_component()
    {
        var (soon, repeats, never) = (0, 0, 0);
        var doomed = Stage.Root.Add<GameEvent>();
        Camera.Main.Invoke(() => soon++, 0);
        Camera.Main.InvokeContinuous(() => repeats++, 0.1f, times: 2);
        doomed.Invoke(() => never++, 0.5f);
        // Even a delay of zero waits for the next frame and does not run within the call.
        Assert.Equal(0, soon);

        app.Frames();
        Assert.Equal(1, soon);
        doomed.Remove();
        app.Wait(1);
        // Two repeats come on top of the first run, which makes three. The removed component's
        // action was due at 0.5 seconds and is dropped.
        Assert.Equal((3, 0), (repeats, never));
    }

    [Fact]
    public void Every_order_of_a_shuffle_is_about_as_likely_as_any_other()
    {
        // Three letters have six orders, so 1000 of each are expected. The standard deviation is
        // about 29, which puts the allowed 100 at roughly three and a half deviations.
        var orders = Enumerable.Range(0, 6000).CountBy(_ =>
        {
            List<string> letters = ["a", "b", "c"];
            letters.Shuffle();
            return letters.AggregateAll("");
        }).ToList();

        Assert.Equal(6, orders.Count);
        Assert.All(orders, order => Assert.InRange(order.Value, 900, 1100));
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<int>().GetRandomElement());
    }

    [Fact]
    public void Searches_go_in_tree_order_through_inactive_objects()
    {
        var top = Stage.Root.AddChild("Top");
        var (a, _, b) = (top.AddChild("A").Hidden(), top.AddChild("Bare"), top.AddChild("B"));
        var deep = a.AddChild("B");
        GameEvent[] marks = [.. new[] { top, a, deep, b }.Select(member => member.Add<GameEvent>())];
        List<GameEvent> outsideA = [];

        Assert.True(top.Transform.GetAllComponentsInDeepChildren<GameEvent>(out var found, checkParent: true));
        Assert.Equal(marks, found);
        // The result keeps one place per direct child, with null for the child that has no such
        // component.
        Assert.Equal([marks[1], null, marks[3]], top.GetChildComponents<GameEvent>());
        // The shallow match comes before the deep one, although the component search above goes
        // down each branch first.
        Assert.Equal([b.Transform, deep.Transform], top.Transform.FindAllDeepChildren("B"));
        Assert.Equal(2, top.Transform.GetChildren().Length);
        top.Transform.GetComponentsInChildren([a.Transform], outsideA);
        // The excluded child takes its whole branch with it, and the top object's own component is
        // not included.
        Assert.Equal([marks[3]], outsideA);
        var error = Assert.ThrowsAny<Exception>(() => deep.ThrowException("Oh"));
        Assert.StartsWith("Oh at Top/B => ExtensionTests => Searches", error.Message);
    }

    /// <summary>
    /// The default boxes are one unit wide, so centres 1 apart just touch, which counts, while 1.1
    /// leaves a gap. A depth of 500 makes no difference.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true), InlineData(0.5f, 500, true), InlineData(1.1f, 0, false)]
    public void Colliders_overlap_when_their_boxes_touch_at_any_depth(float x, float z, bool overlaps)
    {
        var first = Stage.Root.AddChild("First").Add<BoxCollider2D>();
        var second = Stage.Root.AddChild("Second").At(x, 0, z).Add<BoxCollider2D>();

        Assert.Equal(overlaps, first.IsOverlapping(second));
    }

    [Fact]
    public void A_state_that_is_being_faded_into_is_not_playing_yet()
    {
        var animator = Stage.Root.Add(new Animator()
            .With("Idle", new AnimationClip("Idle", 1))
            .With("Run", new AnimationClip("Run", 1)));
        app.Frames();

        animator.CrossFade("Run", 0.5f);
        // The fade takes 0.5 seconds. At 0.4 the old state still counts as playing, and at 0.6 the
        // new one does.
        app.Wait(0.4f);
        Assert.True(animator.IsPlaying("Idle"));
        app.Wait(0.2f);
        Assert.True(animator.IsPlaying("Run"));
    }

    /// <summary>
    /// The second text is no number and the third lies far beyond the range of dates, so both give
    /// the default. Its 7.9 seconds come back as 7 because the fraction is dropped.
    /// </summary>
    [Theory]
    [InlineData("90", 90), InlineData("soon", 7), InlineData("999999999999999999", 7)]
    public void Bad_unix_times_give_the_default(string text, long seconds) =>
        Assert.Equal(seconds, text.FromUnixTime(DateTime.UnixEpoch.AddSeconds(7.9)).ToUnixTime());
}
