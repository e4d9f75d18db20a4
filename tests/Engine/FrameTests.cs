/*
 * Pins down the order of steps within a frame and what happens to components made in the middle of
 * one. Small components write a line to a shared list from each step they take part in, and the
 * tests compare that list with the expected order. Probe reports the recurring steps and can run
 * an action inside its frame step, Witness reports its first frame or destruction, and Newcomer
 * notes the frame numbers of its first and late steps. Both tests let one frame pass before the
 * one they examine, so that the probe has already started.
 */
namespace SketchQuest.Tests;

public sealed class FrameTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void A_frame_runs_its_steps_in_the_order_of_the_architecture_guide()
    {
        // Twenty frames a second take two or three physics steps each, so no frame goes without one.
        using var app = TestApp.Bare(options: new RunOptions { Fps = 20 });
        var probe = Camera.Main.Object.Add(new Probe(heard));
        var doomed = new SceneObject("Doomed").Add(new Witness(heard, destruction: "destruction"));
        app.Frames();
        // The first frame started the probe's routines, tween and animator; its entries are
        // dropped so that just the next frame is compared.
        heard.Clear();
        new SceneObject("Latecomer").Add(new Witness(heard, firstFrame: "first-frame step"));
        // The action runs inside the probe's frame step. The component it adds must still get its
        // first-frame step before the late step, and the object it destroys must be reported last.
        probe.OnNextFrame = () =>
        {
            probe.Object.Add(new Witness(heard, firstFrame: "first-frame step of what the frame made"));
            doomed.Object.Destroy();
        };

        app.Frames();

        // Steps can occur more than once, as physics does here, so Distinct keeps the place where
        // each was first heard.
        Assert.Equal(
            [
                "first-frame step", "physics step", "routine after a physics step", "frame step", "routine", "tween",
                "animator", "first-frame step of what the frame made", "late step", "after render", "end-of-frame routine",
                "destruction",
            ],
            heard.Distinct());
    }

    [Theory]
    [InlineData("a frame step"), InlineData("a routine"), InlineData("a tween")]
    public void What_a_frame_makes_has_its_first_frame_and_its_late_step_in_that_frame(string maker)
    {
        using var app = TestApp.Bare();
        var camera = Camera.Main;
        // This probe gets a list of its own, which leaves the shared one to the newcomer.
        var probe = camera.Object.Add(new Probe([]));
        app.Frames();
        var madeIn = -1;
        void Make()
        {
            // A tween calls this on each of its frames, and a second newcomer would spoil the
            // comparison.
            if (madeIn >= 0) return;
            madeIn = Time.Frame;
            camera.Object.Add(new Newcomer(heard));
        }

        switch (maker)
        {
            case "a frame step": probe.OnNextFrame = Make; break;
            // The routine yields once before it acts, so the newcomer is made when the routine is
            // resumed and not when it is started.
            case "a routine": camera.StartRoutine(After(null, Make)); break;
            case "a tween": Tween.Value(camera, 0f, 1f, 1, _ => Make()); break;
        }

        app.Frames();

        // Both entries must carry the number of the frame that made the component, so a step put
        // off to the next frame would show up.
        Assert.Equal([$"first frame in {madeIn}", $"late step in {madeIn}"], heard);
    }

    private static IEnumerator After(Wait? moment, Action then)
    {
        yield return moment;
        then();
    }

    /// <summary>Says which step of the frame it is in, from each kind of step that it can take part in.</summary>
    private sealed class Probe(List<string> heard) : Component, IAfterRender
    {
        public Action? OnNextFrame { get; set; }

        public void OnAfterRender(Camera camera) => heard.Add("after render");

        protected override void OnFirstFrame()
        {
            StartRoutine(Every(Wait.PhysicsStep, "routine after a physics step"));
            StartRoutine(Every(null, "routine"));
            StartRoutine(Every(Wait.EndOfFrame, "end-of-frame routine"));
            // The tween and the clip below last 100 seconds, so both are still running in the
            // frame under test.
            Tween.Value(this, 0f, 1f, 100, _ => heard.Add("tween"));
            var clip = new AnimationClip("Probing", 100, loops: true).Pose((_, _) => heard.Add("animator"));
            Object.AddChild("Animated").Add(new Animator(clip));
        }

        protected override void OnPhysicsStep() => heard.Add("physics step");

        protected override void OnFrame()
        {
            heard.Add("frame step");
            OnNextFrame?.Invoke();
            // Clearing the action after the call keeps it to a single frame.
            OnNextFrame = null;
        }

        protected override void OnLateFrame() => heard.Add("late step");

        private IEnumerator Every(Wait? moment, string name)
        {
            while (true)
            {
                // Yielding comes before reporting, so the name is heard when the awaited moment
                // arrives and not when the routine starts.
                yield return moment;
                heard.Add(name);
            }
        }
    }

    /// <summary>
    /// A step whose name is left out stays silent, so each witness reports just the moment it was
    /// made for.
    /// </summary>
    private sealed class Witness(List<string> heard, string? firstFrame = null, string? destruction = null) : Component
    {
        protected override void OnFirstFrame()
        {
            if (firstFrame is not null) heard.Add(firstFrame);
        }

        protected override void OnDestroy()
        {
            if (destruction is not null) heard.Add(destruction);
        }
    }

    private sealed class Newcomer(List<string> heard) : Component
    {
        private bool isLate;

        protected override void OnFirstFrame() => heard.Add($"first frame in {Time.Frame}");

        protected override void OnLateFrame()
        {
            // The late step comes round in each frame, and the flag lets the first one alone be
            // noted.
            if (!isLate) heard.Add($"late step in {Time.Frame}");
            isLate = true;
        }
    }
}
