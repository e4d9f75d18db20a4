/*
 * Checks tweens, sequences and tween sets by letting time pass and reading the values they leave.
 * Many tests slide one object along x through Slide and record callbacks by name in calls through
 * Note. ExpectX first waits and then compares, so its spans add up within a test. Because Slide is
 * linear, expected values can be worked out by hand.
 */
namespace SketchQuest.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly AppDriver app = TestApp.Bare();
    private readonly Transform thing = new SceneObject("Thing").Transform;
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f), InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutSine, 0.75f, 0.8536f), InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f), InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void Eases_follow_the_standard_curves(Ease ease, float share, float expected) =>
        Assert.Equal(expected, ease.At(share), 0.001f);

    [Fact]
    public void A_tween_starts_from_the_value_it_finds_after_its_delay_and_ends_on_time()
    {
        var tween = Slide(6).Delayed(0.5f).OnStart(Note("start")).Then(Note("end"));
        // The tween picks up this 2 when its delay ends, not the 0 it was created at: after 1
        // second it is half way from 2 to 6, and at 1.5 it is done.
        thing.Object.At(2, 0);

        ExpectX(2, after: 0.4f);
        Assert.Empty(calls);
        ExpectX(4, after: 0.6f);
        ExpectX(6, after: 0.5f);
        Assert.True(tween.IsOver);
        Assert.Equal(["start", "end"], calls);
    }

    /// <summary>
    /// After 1.25 seconds the second loop is a quarter through: 0.25 * 4 = 1 afresh, 4 - 1 = 3 on
    /// the way back, 4 + 1 = 5 when loops add up. Two relative steps of 2 give the sequence the
    /// same path.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 1, 4), InlineData(LoopKind.Yoyo, 3, 0), InlineData(LoopKind.Incremental, 5, 8)]
    public void Tweens_and_sequences_loop_alike(LoopKind kind, float early, float last)
    {
        var other = new SceneObject("Other").Transform;
        Slide(4).Looping(kind, 2);
        Tween.Sequence(other).Append(Step()).Append(Step()).Looping(kind, 2);

        ExpectX(early, after: 1.25f);
        Assert.Equal(early, other.Position.X, 0.001f);
        ExpectX(last, after: 2);
        Assert.Equal(last, other.Position.X, 0.001f);

        Tween Step() => other.TweenX(2, 0.5f).Relative().Eased(Ease.Linear);
    }

    [Fact]
    public void The_newest_tween_keeps_the_value_while_the_older_still_completes()
    {
        Slide(9, seconds: 3).Then(Note("old"));
        app.Wait(1);
        Slide(-1);

        ExpectX(-1, after: 1.5f);
        // The old tween ends at 3 seconds and reports it, but does not write its 9 over the newer
        // value.
        ExpectX(-1, after: 1);
        Assert.Equal(["old"], calls);
    }

    [Fact]
    public void A_sequence_keeps_its_order_when_completed_at_once_and_can_be_restarted()
    {
        // The two-second scaling outlasts the slide it joins, so the interval runs from 2 to 3,
        // the call comes at 3 and the last slide ends at 4. At 3.5 it is half way from 1 to 5.
        var sequence = Tween.Sequence(thing)
            .Append(Slide(1).Then(Note("moved"))).Join(thing.TweenScale(2, 2))
            .AppendInterval(1).AppendCall(Note("last")).InsertCall(0.5f, Note("inserted")).Append(Slide(5));

        sequence.Complete();
        Assert.Equal((4, 5, 2), (sequence.Duration, thing.Position.X, thing.Scale.X));
        calls.Clear();
        sequence.Restart();
        Assert.Equal((0, 1), (thing.Position.X, thing.Scale.X));
        ExpectX(3, after: 3.5f);
        Assert.Equal(["inserted", "moved", "last"], calls);
    }

    [Fact]
    public void Killed_paused_and_orphaned_tweens_stand_still_and_never_complete()
    {
        var doomed = new SceneObject("Doomed");
        doomed.Transform.TweenScale(0, 1).Then(Note("orphan"));
        Tween.Sequence(Stage.Root).Append(Slide(2).Then(Note("killed")));
        var paused = Tween.After(Stage.Root, 1, Note("paused"));
        paused.Pause();
        app.Wait(0.5f);

        doomed.Destroy();
        // Reaches the slide although it is nested in a sequence that belongs to the stage's root.
        thing.Object.KillTweens();
        ExpectX(1, after: 2);
        Assert.Empty(calls);
        paused.Play();
        app.Wait(1);
        Assert.Equal(["paused"], calls);
    }

    [Fact]
    public void From_speed_and_real_time_combine()
    {
        Time.Scale = 0;
        // By speed, the 2 means units per second: from 4 the value is 6 after one second. The y
        // tween follows scaled time, which stands still.
        Slide(10, seconds: 2).From(4).BySpeed().InRealTime();
        thing.TweenY(1, 1);

        Assert.Equal(4, thing.Position.X);
        ExpectX(6, after: 1);
        Assert.Equal(0, thing.Position.Y);
    }

    [Fact]
    public void Turns_take_the_short_way_and_jumps_arc()
    {
        // From 350 to 30 the short way is 40 degrees forwards, so half way stands at 370, which is
        // 10.
        thing.Angle = 350;
        thing.TweenAngle(30, 1).Eased(Ease.Linear);
        thing.TweenJump(new Vector2(4, 0), height: 3, 1);

        ExpectX(2, after: 0.5f);
        Assert.Equal(10, thing.Angle, 0.01f);
        Assert.Equal(3, thing.Position.Y, 0.01f);
    }

    [Fact]
    public void Overlapping_and_killed_wobbles_leave_no_trace()
    {
        for (var tap = 0; tap < 5; tap++)
        {
            thing.PunchScale(0.5f, 0.5f);
            app.Wait(0.05f);
            Assert.NotEqual(Vector3.One, thing.Scale);
        }

        var shake = thing.ShakePosition(1, 5);
        // Long enough for the overlapping punches to end, while the shake is still running.
        app.Wait(1);
        Assert.NotEqual(Vector3.Zero, thing.Position);
        shake.Kill();
        Assert.Equal((Vector3.One, Vector3.Zero), (thing.Scale, thing.Position));
    }

    [Fact]
    public void A_set_plays_by_id_and_restarts_from_its_first_values()
    {
        var set = thing.Object.Add(new TweenSet { EndValue = new Vector3(4), Completed = Note("done") })
            .With("move", self => Slide(self.EndValue.X))
            .With("grow", self => self.Transform.TweenScale(2, 1));

        set.Play("move");
        ExpectX(4, after: 1);
        // Starts again from 0, not from the 4 that was reached, and has not completed a second
        // time when the calls are compared.
        set.Restart("move");
        ExpectX(2, after: 0.5f);
        Assert.Equal(Vector3.One, thing.Scale);
        Assert.Equal(["done"], calls);
    }

    private Tween<float> Slide(float to, float seconds = 1) => thing.TweenX(to, seconds).Eased(Ease.Linear);

    private Action Note(string call) => () => calls.Add(call);

    private void ExpectX(float x, float after)
    {
        app.Wait(after);
        Assert.Equal(x, thing.Position.X, 0.001f);
    }
}
