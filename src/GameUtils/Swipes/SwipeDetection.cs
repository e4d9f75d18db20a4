/*
 * Remembers where and when the pointer went down, and on release compares that with the present
 * position and game time. A movement both long and slow enough raises the one event for its main
 * direction.
 */
namespace SketchQuest.GameUtils;

/// <summary>Watches the whole screen for swipes, whatever they start on.</summary>
public sealed class SwipeDetection : Component
{
    private const float MinDistanceForSwipe = 1;
    private const float MinDurationForSwipe = 0.1f;

    public Action? upSwipeEvent;
    public Action? downSwipeEvent;
    public Action? leftSwipeEvent;
    public Action? rightSwipeEvent;

    private Vector2? _fingerDownPosition;
    private float _fingerDownTime;

    public void HandleSwipe(Direction direction) => (direction switch
    {
        Direction.Up => upSwipeEvent,
        Direction.Down => downSwipeEvent,
        Direction.Left => leftSwipeEvent,
        _ => rightSwipeEvent,
    })?.Invoke();

    protected override void OnFrame()
    {
        if (Pointer.WentDown) (_fingerDownPosition, _fingerDownTime) = (Pointer.Position, Time.Game);
        if (!Pointer.WentUp || _fingerDownPosition is not { } start) return;

        // Clearing the start makes each press count once; a release without a recorded press is
        // ignored above.
        _fingerDownPosition = null;
        var travel = Pointer.Position - start;
        var seconds = Time.Game - _fingerDownTime;
        if (travel.Length() > MinDistanceForSwipe && seconds > MinDurationForSwipe) HandleSwipe(Along(travel));
    }

    /// <summary>
    /// The longer axis wins and a tie counts as vertical: (3, -2) gives Right, (2, 2) gives Up.
    /// </summary>
    private static Direction Along(Vector2 travel) => Math.Abs(travel.X) > Math.Abs(travel.Y)
        ? travel.X > 0 ? Direction.Right : Direction.Left
        : travel.Y > 0 ? Direction.Up : Direction.Down;
}
