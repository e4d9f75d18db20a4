/*
 * Checks reusable 3D components one at a time: a swiped camera, stirring, spinning, checkpoints,
 * particle colours and tweens. Each test sets up its component in code, drives it by touch or by
 * direct calls, and compares the end state. Events write words into one shared list in the order
 * they fire, so a single comparison covers both their number and their order.
 */
using QuorvinCore3d.Utils;
using QuorvinCore3d.Utils.TweenHelpers;

namespace SketchQuest.Tests;

public sealed class Utilities3DTests
{
    /// <summary>
    /// The list starts empty for each case because xUnit creates a new instance of the class for
    /// every one.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// The camera moves 0.02 units per pixel against the swipe. So -150 pixels give 3, and 900
    /// would give -18 but stop at the minimum of -4. A swipe of 80 pixels is too short to count.
    /// With stops, -900 leads to 18 and snaps to the stop at 20, while -400 leads to 8, too far
    /// from any stop, and glides on to 8.8.
    /// </summary>
    [Theory]
    [InlineData(-80, 1f, null, 0f), InlineData(-150, 1f, null, 3f), InlineData(900, 1f, null, -4f)]
    [InlineData(-900, 1f, 20f, 20f), InlineData(-400, 1f, 20f, 8.8f)]
    public void A_swiped_camera_follows_then_snaps_or_glides(float pixels, float seconds, float? stop, float end)
    {
        using var app = TestApp.Bare();
        var swipe = Camera.Main.Object.Add(new CameraHorizontalMovement { _cameraMoveSpeed = 0.02f, _cameraMinX = -4 });
        (swipe._cameraMaxX, swipe._cameraStopPositions) = (30, stop is { } x ? [0, x, -9] : []);

        app.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(pixels, 0), seconds: 0, rest: seconds);
        app.Wait(1.1f);

        Assert.Equal(end, Camera.Main.Transform.Position.X, 0.05f);
    }

    /// <summary>
    /// Stirring for 0.8 seconds is too short, so the release and the later tap each give only "up".
    /// After 1.2 seconds the first release also gives "done", and the tap that follows is no longer
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.8f, "clockwise up up"), InlineData(1, 1.2f, "anticlockwise up done")]
    public void Stirring_is_done_on_the_first_release_after_long_enough(int turn, float seconds, string expected)
    {
        using var app = TestApp.Bare();
        Camera.Main.Object.Add<PointerRay3D>();
        var (bowl, spoon) = (new SceneObject("Bowl").Scaled(9), new SceneObject("Spoon").Transform);
        var bar = new SceneObject("Bar").Add(new Animator(new AnimationClip("Fill", 1)));
        var loop = Spline.Around(Enumerable.Range(0, 8).Select(i => Vector2.UnitY.Rotated(-45 * i)));
        var mixer = bowl.Add(new MixingHandler { ObjectToMove = spoon, Spline = loop, ProgressBar = bar, IsMovable = true });
        bowl.Add<BoxCollider3D>();
        mixer.ClockWiseMoveEvent += () => Once("clockwise");
        mixer.AntiClockWiseMoveEvent += () => Once("anticlockwise");
        mixer.PointerUpEvent += () => heard.Add("up");
        mixer.CompleteEvent += () => heard.Add("done");

        app.Press(Screen.Size / 2 + new Vector2(200, 0));
        // The pointer circles the centre by 6 degrees a frame, which is one turn a second.
        for (var i = 1; i <= seconds * 60; i++) app.MoveTo(Screen.Size / 2 + new Vector2(200, 0).Rotated(turn * i * 6));
        app.Release();
        app.Tap(Screen.Size / 2);

        Assert.Equal(expected, string.Join(' ', heard));
        // The pointer starts on the right but the spoon at the top, so the spoon follows the angle
        // turned and does not jump to the pointer.
        Assert.Equal(0, Vector2.Distance(Vector2.UnitY.Rotated(turn * seconds * 360), spoon.Position2D), 0.1f);
        Assert.Equal(seconds / 1.2f, bar.NormalizedTime, 0.02f);

        // Move events recur while the pointer circles, so only the first of each kind is noted.
        void Once(string word) => heard.AddRange(heard.Contains(word) ? [] : [word]);
    }

    [Theory]
    [InlineData(0, 90, 0), InlineData(0, -1070, 0), InlineData(700, 0, 0), InlineData(300, 400, -500)]
    public void A_spin_returns_to_its_start_within_one_turn_at_any_speed(float x, float y, float z)
    {
        using var app = TestApp.Bare();
        var top = new SceneObject("Top").Turned(10, 350, 30);
        var (start, speed) = (top.Transform.Rotation, new Vector3(x, y, z));
        var spin = top.Add(new RotateObject { RotationSpeed = speed, RotateOnStart = true });
        spin.StopEvent += () => heard.Add("stop");
        spin.ResetEvent += () => heard.Add("reset");
        app.Frames(5);

        spin.ResetRotation();
        // A full turn takes 360 divided by the speed, for example 4 seconds at 90 degrees a
        // second. The five frames already spun take about 0.08 seconds off that, which the margin
        // of 0.15 covers.
        app.Wait(360 / speed.Length() - 0.15f);
        Assert.Empty(heard);
        app.Wait(0.15f);

        Assert.Equal(["stop", "reset"], heard);
        Assert.Equal(0, (start - top.Transform.Rotation).Length(), 1e-5f);
    }

    [Fact]
    public void Checkpoints_count_once_each_until_they_are_reset()
    {
        var stages = new CheckpointManager();
        stages.Checkpoints = [.. "abc".Select(name => new Checkpoint(() => heard.Add($"{name}")))];
        stages.AllCheckpointsReached += () => heard.Add("!");

        stages.CheckpointReached(1);
        stages.CheckpointReached(1);
        for (var i = 0; i < 3; i++) stages.NextCheckpointReached();
        stages.ResetCheckpoint(0);
        stages.NextCheckpointReached();

        // The second report of b is ignored. The next calls take a and c, which completes the set,
        // and the third finds nothing left. Resetting the first one lets it count again, and the
        // set is completed anew.
        Assert.Equal("bac!a!", string.Concat(heard));
    }

    [Fact]
    public void Particle_colours_are_read_from_texts_and_a_bad_text_changes_nothing()
    {
        using var app = TestApp.Bare();
        var emitter = new SceneObject("Sparks").Add<ParticleEmitter>();
        var painter = emitter.Object.Add<ChangeParticleEffectColor>();

        painter.ChangeStartColor("00FF0080");
        // Colours with their times stand before the dash, opacities with theirs after it. The
        // numbers use a point, so they must be read the same way where the locale has a decimal
        // comma.
        Locales.WithDecimalComma(() => painter.ChangeColorOverLifetime("FF0000_0_0000FF_0.5-1_0_0.5_0.5"));
        Assert.All(["00FF008", "#00FF00", "GG0000"], text =>
            Assert.Throws<FormatException>(() => painter.ChangeStartColor(text)));
        Assert.All(["FF0000_0", "FF0000-1_0", "FF0000_0-x_0"], text =>
            Assert.Throws<FormatException>(() => painter.ChangeColorOverLifetime(text)));

        Assert.Equal([new Color(0, 1, 0, 128 / 255f)], emitter.Colors);
        // A time of 0.25 is halfway between the keys at 0 and 0.5, so red and blue mix evenly and
        // the opacity is midway between 1 and 0.5.
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.75f), emitter.ColorOverLife.At(0.25f));
    }

    [Fact]
    public void A_tween_can_be_aimed_at_an_object_and_then_silenced()
    {
        using var app = TestApp.Bare();
        var hand = new SceneObject("Arm").At(1, 0).Scaled(2).AddChild("Hand");
        var tweens = hand.Add(new TweenSet { EndValue = Vector3.UnitY });
        // The end value is read when the tween is played, so later changes to it take effect.
        tweens.With(set => hand.Transform.TweenLocalPosition(set.EndValue, 1));
        var cup = new SceneObject("Cup").At(7, 9, 9).Transform;

        var aim = new TweenPositionProvider { _tweens = tweens, _targetTransform = cup, _offset = Vector3.One, _x = true };
        hand.Add(aim).FetchPosition();
        tweens.Play();
        app.Wait(1.1f);
        hand.Add(new TweenDisabler { _tweens = tweens }).DisableTween();
        tweens.EndValue = default;
        tweens.Play();
        app.Wait(1.1f);

        // Only x is taken from the cup. In the arm's space it is (7 - 1) / 2 = 3, and the offset
        // adds 1. Had the disabled tween played again, the hand would be at zero.
        Assert.Equal(new Vector3(4, 1, 0), hand.Transform.LocalPosition);
    }
}
