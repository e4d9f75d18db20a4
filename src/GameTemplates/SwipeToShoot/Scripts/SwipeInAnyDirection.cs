namespace QuorvinBase.GameTemplates.SwipeToShoot.Scripts;

/// <summary>Recognises swipes anywhere on the screen, and leads a trail along while one is made.</summary>
public class SwipeInAnyDirection : Component
{
    /// <summary>In pixels; a swipe must be longer than this.</summary>
    public const float MinSwipeDistance = 50;

    public required SceneObject swipeTrail;
    public Action? onSwipedInAnyDirectionEvent;

    private bool _isSwiping;

    public Vector2 StartTouchPosition { get; private set; }

    public Vector2 EndTouchPosition { get; private set; }

    /// <summary>Of the last swipe that counted.</summary>
    public Vector2 SwipeDirection { get; private set; }

    protected static Camera swipeCamera => Camera.Main;

    protected override void OnCreate() => swipeTrail.SetActive(false);

    protected override void OnFrame()
    {
        if (Pointer.WentDown) (_isSwiping, StartTouchPosition) = (true, Pointer.Position);
        if (!_isSwiping) return;

        EndTouchPosition = Pointer.Position;
        swipeTrail.Transform.Position2D = swipeCamera.ScreenToWorld(EndTouchPosition);
        _isSwiping = !Pointer.WentUp;
        swipeTrail.SetActive(_isSwiping);

        var swipe = EndTouchPosition - StartTouchPosition;
        if (_isSwiping || swipe.Length() <= MinSwipeDistance) return;
        SwipeDirection = swipe.Normalized;
        onSwipedInAnyDirectionEvent?.Invoke();
    }
}
