/*
 * Covers the life of scene objects and what surrounds it: the order of component callbacks,
 * failures, scene changes, resetting of static state, routines, reparenting and queued input.
 * Tests about order let Witness components or the Once routine append words to a shared list, run
 * a chosen number of frames, and compare the words. Tests about runs start a second app after
 * disposing of the first and look for anything left over.
 */
namespace SketchQuest.Tests;

public sealed class ObjectTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the list starts empty
    /// without being cleared.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void A_template_is_complete_before_any_step_and_all_of_it_is_created_before_any_is_enabled()
    {
        using var app = TestApp.Bare();
        var template = new ObjectTemplate("A", self =>
        {
            self.Add(new Witness(heard));
            self.AddChild("B").Add(new Witness(heard));
            // A component on a hidden object gets no callback at all, so "Hidden" is missing from
            // the expected text.
            self.AddChild("Hidden").Hidden().Add(new Witness(heard));
            heard.Add("composed");
        });

        var copy = template.Instantiate();
        app.Frames();
        // Destroy only marks the copy: it still exists right after the call and gets one more
        // frame callback before it is disabled and destroyed, parent before child.
        copy.Destroy();
        Assert.True(copy.Exists());
        app.Frames();

        Assert.False(copy.Exists());
        Assert.Equal(
            "composed, A create, B create, A enable, B enable, A first, B first, A frame, B frame, A frame, B frame, "
            + "A disable, B disable, A destroy, B destroy",
            string.Join(", ", heard));
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_and_the_others_still_run()
    {
        using var app = TestApp.Bare();
        // The faulty object is created first, so the witness gets its frame only if the exception
        // does not cut the update short. The failure then surfaces from app.Frames() with the
        // original message.
        new SceneObject("Faulty").Add<Faulty>();
        new SceneObject("A").Add(new Witness(heard));

        Assert.Contains("on purpose", Assert.Throws<PlayFailedException>(() => app.Frames()).Message);
        Assert.Contains("A frame", heard);
    }

    [Fact]
    public void Only_kept_objects_outlive_their_scene_and_nothing_outlives_the_run()
    {
        using (var app = TestApp.Bare(root => root.AddChild("Lasting")))
        {
            var (kept, passing) = (app.Find("Lasting"), new SceneObject("Passing"));
            kept.KeepAcrossScenes();
            // The changed time scale is bait for the second half: the next run must start at scale
            // 1 again, just as it must not show the kept object.
            Time.Scale = 3;

            app.Show("Next", _ => { });

            Assert.Equal((true, false), (kept.IsAlive, passing.IsAlive));
        }

        using var next = TestApp.Bare();
        Assert.Equal((1, 1, false), (Time.Frame, Time.Scale, next.IsShowing("Lasting")));
    }

    [Fact]
    public void Every_static_field_that_can_change_is_put_back_before_the_next_run_or_is_marked_as_the_process_s()
    {
        using var app = TestApp.Bare();

        // The second argument is the failure message, which lists the uncovered fields one per
        // line.
        Assert.True(StaticState.Uncovered.Count == 0, string.Join('\n', StaticState.Uncovered));
    }

    [Fact]
    public void A_table_that_one_run_changed_is_whole_again_in_the_next()
    {
        // These references are held across both runs, so the reset has to restore the content of
        // the same array and dictionary; putting new ones into the fields would not satisfy the
        // check.
        var echoes = (int[])Hidden("Room", "EchoDelays");
        var instruments = (IDictionary)Hidden("Instruments", "ByName");
        var (echo, count) = (echoes[0], instruments.Count);
        using (TestApp.Bare())
        {
            echoes[0] = 0;
            instruments.Clear();
        }

        using var next = TestApp.Bare();
        Assert.Equal((echo, count), (echoes[0], instruments.Count));

        // Type and field are looked up by name, so renaming either breaks this at run time and not
        // when compiling.
        static object Hidden(string type, string field) => typeof(Palette).Assembly.GetType($"SketchQuest.SceneKit.{type}")!
            .GetField(field, System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!.GetValue(null)!;
    }

    /// <summary>
    /// Half a second is 30 frames at 60 a second. A time scale of 2 halves that to 15, and a scale
    /// of 0 does not hold up a wait in real time. The test stops one frame short first, so a wait
    /// that ends early is caught too.
    /// </summary>
    [Theory]
    [InlineData(1, false, 30), InlineData(2, false, 15), InlineData(0, true, 30)]
    public void A_timed_wait_follows_its_own_clock(float timeScale, bool realTime, int frames)
    {
        using var app = TestApp.Bare();
        Time.Scale = timeScale;

        var routine = Camera.Main.StartRoutine(Once(realTime ? Wait.RealSeconds(0.5f) : Wait.Seconds(0.5f)));
        app.Frames(frames - 1);
        Assert.False(routine.IsOver);
        app.Frames();
        Assert.Equal(["resumed"], heard);
    }

    [Fact]
    public void A_routine_ends_for_good_when_its_object_is_deactivated()
    {
        using var app = TestApp.Bare();
        Camera.Main.StartRoutine(Once(null));
        var owner = Camera.Main.Object;

        // Off and on again happens before any frame runs, so a routine that was merely paused
        // would resume in the frames that follow and be heard.
        owner.SetActive(false);
        owner.SetActive(true);
        app.Frames(3);

        Assert.Empty(heard);
    }

    [Fact]
    public void A_change_of_parent_keeps_the_place_in_the_world_even_under_a_flattened_parent()
    {
        using var app = TestApp.Bare();
        // The zero scale on z leaves the parent's matrix without an inverse, so the local values
        // cannot come from simply inverting it. The child lies (0, 4) from the parent: turning
        // back by 90 gives (4, 0), and halving gives (2, 0). Its angle becomes 30 - 90 = -60,
        // which reads as 300.
        var parent = new SceneObject("Parent").At(3, 1).Turned(90).Scaled(2, 2, 0);
        var child = new SceneObject("Child").At(3, 5).Turned(30).Transform;

        child.SetParent(parent.Transform);

        Assert.True(Vector3.Distance(new(3, 5, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(2, 0, 0), child.LocalPosition) < 1e-4f);
        Assert.Equal(300, child.LocalAngle, 0.01f);
        Assert.Equal(1, child.Scale.X, 1e-4f);
    }

    [Fact]
    public void A_burst_of_input_is_spread_over_frames_so_that_nothing_is_lost()
    {
        using var app = TestApp.Bare();
        var (input, phases) = (new InputQueue(), new List<TouchPhase>());
        input.Press(new(10, 10));
        input.Move(new(50, 10));
        input.Release();
        input.Press(new(90, 90));
        input.Release();

        for (var frame = 0; frame < 6; frame++)
        {
            // One call applies one of the five queued events here, so the second press does not
            // hide the first release. The sixth call finds the queue empty and the phase falls
            // back to None.
            input.Apply();
            phases.Add(Pointer.Phase);
        }

        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended, TouchPhase.None], phases);
    }

    /// <summary>
    /// The word is added only after the yield, so hearing it proves that the routine was resumed
    /// and not merely started.
    /// </summary>
    private IEnumerator Once(Wait? wait)
    {
        yield return wait;
        heard.Add("resumed");
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("on purpose");
    }

    private sealed class Witness(List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add($"{Object.Name} create");
        protected override void OnEnable() => heard.Add($"{Object.Name} enable");
        protected override void OnFirstFrame() => heard.Add($"{Object.Name} first");
        protected override void OnFrame() => heard.Add($"{Object.Name} frame");
        protected override void OnDisable() => heard.Add($"{Object.Name} disable");
        protected override void OnDestroy() => heard.Add($"{Object.Name} destroy");
    }
}
