/*
 * Plays a side-scrolling runner through simulated strokes and taps in a bare app and checks which
 * moves it reports and how high and far it goes. Each test builds a floor and a capsule with its
 * mover and input, then runs five frames before the first touch so that the runner is standing on
 * the ground.
 */
using SideScroller;

namespace SketchQuest.Tests;

public sealed class RunnerTests
{
    [Theory]
    [InlineData(0, "jump jump")]
    [InlineData(150, "jump jump")]
    [InlineData(-100, "jump jump")]
    [InlineData(-150, "slide jump")]
    public void A_stroke_jumps_unless_it_goes_far_down_and_only_a_jump_works_in_the_air(float rise, string expected)
    {
        using var app = TestApp.Bare();
        new SceneObject("Floor").At(0, -1.5f).Add(new BoxCollider3D { Size = new(9, 1, 9) });
        var runner = new SceneObject("Runner");
        runner.Add<CapsuleCollider3D>();
        var input = runner.Add(new PlayerInput { _characterController = runner.Add<CharacterMover>(), _jumpHeight = 1 });
        List<string> moves = [];
        input.OnJump += () => moves.Add("jump");
        input.OnSlide += () => moves.Add("slide");
        app.Frames(5);

        // The last two strokes are the same in each case. A rise of 0 jumps, the still press jumps
        // again in the air, and the stroke 150 down is ignored there. A rise of -150 slides on the
        // ground first, so only one jump follows.
        foreach (var stroke in new[] { rise, 0, -150 })
        {
            app.Drag(new Vector2(500, 500), new Vector2(500, 500 + stroke), seconds: 0.1f);
        }

        Assert.Equal(expected, string.Join(' ', moves));
    }

    [Fact]
    public void A_tap_lifts_the_runner_by_half_as_much_again_as_its_jump_height_and_it_lands_running()
    {
        using var app = TestApp.Bare();
        new SceneObject("Floor").At(0, -0.5f).Add(new BoxCollider3D { Size = new(9, 1, 99) });
        var runner = new SceneObject("Runner");
        runner.Add<CapsuleCollider3D>();
        runner.Add(new PlayerInput
        {
            _characterController = runner.Add<CharacterMover>(),
            _jumpHeight = 1,
            _moveSpeed = 2,
        });
        app.Frames(5);
        var ground = runner.Transform.Position.Y;

        app.Tap(new Vector2(500, 500));
        var highest = ground;
        for (var frame = 0; frame < 90; frame++)
        {
            app.Frames();
            highest = Math.Max(highest, runner.Transform.Position.Y);
        }

        Assert.InRange(highest - ground, 1.4f, 1.55f);
        Assert.Equal(ground, runner.Transform.Position.Y, 0.05f);
        // At 60 frames a second, the 90 frames at speed 2 cover 3 units, and the upper bound
        // leaves room for the frames before the loop.
        Assert.InRange(runner.Transform.Position.Z, 3, 4);
    }
}
