/*
 * Plays short clips on a puppet with one arm and reads the arm's position to see which state the
 * animator is in and how far along. The constructor adds the animator, with an idle and a waving
 * clip, to the arm's parent, and clip tracks find the arm by its name. Time passes through the
 * bare app's waits, so the expected positions follow from clip length, fade and speed.
 */
namespace SketchQuest.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly AppDriver app = TestApp.Bare();
    private readonly AnimationClip idle = new("Idle", 1, loops: true);
    /// <summary>
    /// The arm's X is ten times the share played, so it reads 5 halfway. Idle has no track, which
    /// leaves the arm at its rest X of 2.
    /// </summary>
    private readonly AnimationClip wave = new AnimationClip("Wave", 1).Track("Arm", Animated.X, share => 10 * share);
    private readonly Transform arm = new SceneObject("Puppet").AddChild("Arm").At(2, 0).Transform;
    private readonly Animator animator;

    public AnimatorTests() => animator = arm.Parent!.Object.Add(new Animator(idle, wave));

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_trigger_plays_a_state_once_and_the_pose_fades_back_to_rest()
    {
        animator.OnTrigger("Hello", "Wave").After("Wave", "Idle", fade: 1).SetTrigger("Hello");

        app.Wait(0.5f);
        Assert.Equal(5, arm.Position.X, 0.01f);
        app.Wait(1);
        Assert.Equal("Idle", animator.State);
        // The wave ended at 1 second with X at 10. Half of the one-second fade has passed, so X is
        // midway to 2, at 6.
        Assert.Equal(6, arm.Position.X, 0.2f);
        app.Wait(1);
        Assert.Equal(2, arm.Position.X);
    }

    [Fact]
    public void A_condition_enters_its_state_once_and_deactivation_resets_it()
    {
        animator.With(new Transition("Wave") { When = self => self.GetFloat("Speed") > 1 }).SetFloat("Speed", 2);
        app.Wait(2);
        // The condition stays true throughout. Entering the state again each frame would hold the
        // arm near 0 instead of letting it reach 10.
        Assert.Equal(10, arm.Position.X);

        // Speed must drop first, or the condition would enter the wave again after the
        // reactivation.
        animator.SetFloat("Speed", 0);
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        app.Frames();
        Assert.Equal(2, arm.Position.X);
    }

    [Fact]
    public void Events_fire_once_a_lap_even_when_a_frame_spans_several()
    {
        var heard = "";
        animator.EventReached += clipEvent => heard += clipEvent.Name;
        // The events are added out of order on purpose, since they must fire by their time in the
        // clip.
        idle.AddEvent(new ClipEvent(1, "z")).AddEvent(new ClipEvent(0, "a")).AddEvent(new ClipEvent(0.5f, "m"));

        app.Wait(1.2f);
        Assert.Equal("amza", heard);
        // One frame now spans two laps, from 1.2 to 3.2, which adds "mzamza".
        animator.Speed = 2 / Time.Delta;
        app.Frames();
        Assert.Equal("amzamzamza", heard);
    }

    [Fact]
    public void A_held_animator_can_be_scrubbed_through_an_overriding_clip()
    {
        animator.Speed = 0;
        animator.Override(animator.Clips[1], new AnimationClip("Bow", 3).Keys("Arm", Animated.Y, (0, 0), (1, -4)));
        animator.Play("Wave", normalizedTime: 0.5f);

        app.Wait(1);
        // Half of the way to -4 is -2, while X keeps its rest value because the overriding clip
        // does not move it.
        Assert.Equal(new Vector2(2, -2), arm.Position2D);
    }
}
