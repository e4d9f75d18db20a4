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

        foreach (var stroke in new[] { rise, 0, -150 })
        {
            app.Drag(new Vector2(500, 500), new Vector2(500, 500 + stroke), seconds: 0.1f);
        }

        Assert.Equal(expected, string.Join(' ', moves));
    }
}
