/*
 * Steers a body by setting its velocity on every physics step, towards the pointer while held and
 * to a standstill otherwise.
 */
namespace SketchQuest.Games;

/// <summary>A character whose body flies after the pointer while it is held, shoving aside whatever is loose.</summary>
public sealed class FingerChaser(Body2D body, Character look) : Component, IPressHandler
{
    private const float Eagerness = 10;
    private const float TopSpeed = 14;
    private const float TurningSpeed = 1.5f;

    private bool isHeld;

    public void OnPointerDown(PointerEvent pointer)
    {
        isHeld = true;
        look.Transform.Squash();
        Sounds.ItemPick.Play();
    }

    public void OnPointerUp(PointerEvent pointer) => isHeld = false;

    protected override void OnPhysicsStep()
    {
        var way = isHeld ? Camera.Main.ScreenToWorld(Pointer.Position) - Transform.Position2D : Vector2.Zero;
        // Speed is ten times the distance, capped at 14: 0.5 away gives 5, and anything beyond 1.4
        // gives 14.
        body.Velocity = Vector2.Zero.MovedTowards(way * Eagerness, TopSpeed);
        // Slow sideways drift leaves the facing alone, which avoids flicker near the pointer.
        if (Math.Abs(body.Velocity.X) > TurningSpeed) look.FacesRight = body.Velocity.X > 0;
    }
}
