namespace QuorvinCore3d;

/// <summary>Turns an object about the upright like a turntable, whose near and far edges follow a swipe opposite ways.</summary>
public abstract class SwipeTurner : Component
{
    public required Transform _rotator;

    /// <summary>Degrees for each pixel of a swipe.</summary>
    public float _rotationSpeed = 0.3f;

    private Vector2 _lastTouchPosition;

    protected abstract bool MayTurn { get; }

    protected virtual void Turn(float degrees) => _rotator.Euler += Vector3.UnitY * degrees;

    protected override void OnFrame()
    {
        var touch = Pointer.Position;
        if (MayTurn && Pointer.Phase == TouchPhase.Moved)
        {
            var degrees = (touch.X - _lastTouchPosition.X) * _rotationSpeed;
            Turn(touch.Y > Screen.Height / 2f ? degrees : -degrees);
        }

        // Also while turning is off, or a finger that is down when it comes back on would make the object jump.
        _lastTouchPosition = touch;
    }
}
