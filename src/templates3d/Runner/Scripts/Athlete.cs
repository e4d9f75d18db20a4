/*
 * Keeps one clock, slideEnd, which the input's events set and each frame compares with the game
 * time to choose both the capsule's size and the toy's move.
 */
namespace SideScroller;

/// <summary>The runner's body: it shows the right move, and makes its capsule low for a slide.</summary>
public sealed class Athlete(ToyCharacter toy, PlayerInput input) : Component
{
    private const float StandingHeight = 2;
    private const float SlidingHeight = 0.9f;
    private const float SlideSeconds = 1.5f;

    private float slideEnd;

    private CharacterMover Mover => input._characterController;

    protected override void OnCreate()
    {
        // A new swipe restarts the time and does not add to it.
        input.OnSlide += () => slideEnd = Time.Game + SlideSeconds;
        input.OnJump += () => slideEnd = 0;
    }

    protected override void OnFrame()
    {
        var isSliding = Time.Game < slideEnd;
        // Half the height as offset keeps the capsule's foot at 0.
        var height = isSliding ? SlidingHeight : StandingHeight;
        (Mover.Capsule.Height, Mover.Capsule.Offset) = (height, new(0, height / 2, 0));

        if (!Mover.IsGrounded) toy.Play(ToyMoves.Jump);
        else if (isSliding) toy.Play(ToyMoves.Slide);
        else toy.Play(input._moveSpeed > 0 ? ToyMoves.Run : ToyMoves.Cheer);
    }
}
