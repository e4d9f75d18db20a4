namespace SideScroller;

/// <summary>Runs along z by itself. A tap or a swipe up jumps, also in the air; a swipe down on the ground slides.</summary>
public sealed class PlayerInput : Component
{
    private const float GRAVITY_VALUE = -9.81f;
    private const float JumpStrength = -3;
    private const float SwipePixels = 100;

    public required CharacterMover _characterController;
    public float _moveSpeed;
    public float _jumpHeight;

    /// <summary>Keeps a drum roll of taps from adding up to a flight that never comes down.</summary>
    public float _topRiseSpeed = float.PositiveInfinity;

    private float _startY;
    private Vector3 _playerVelocity;
    private bool _groundedPlayer;

    public event Action? OnJump;

    public event Action? OnSlide;

    protected override void OnFrame()
    {
        _groundedPlayer = _characterController.IsGrounded;
        if (_groundedPlayer && _playerVelocity.Y < 0) _playerVelocity.Y = 0;
        _characterController.Move(Vector3.UnitZ * _moveSpeed * Time.Delta);

        if (Pointer.WentDown) _startY = Pointer.Position.Y;
        if (Pointer.WentUp) Answer(drop: _startY - Pointer.Position.Y);

        _playerVelocity.Y += GRAVITY_VALUE * Time.Delta;
        _characterController.Move(_playerVelocity * Time.Delta);
    }

    private void Answer(float drop)
    {
        if (drop <= SwipePixels) Jump();
        else if (_groundedPlayer) OnSlide?.Invoke();
    }

    private void Jump()
    {
        _playerVelocity.Y = Math.Min(_playerVelocity.Y + MathF.Sqrt(_jumpHeight * JumpStrength * GRAVITY_VALUE), _topRiseSpeed);
        OnJump?.Invoke();
    }
}
