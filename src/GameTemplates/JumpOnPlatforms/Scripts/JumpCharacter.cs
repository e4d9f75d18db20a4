/*
 * Carries a character from platform to platform, one jump at a time. The manager sets the starting
 * coordinates and calls TryJumpCharacter on a tap; if the rules allow it, the old platform is
 * released and a tween starts, and LandOn then records the new place and tells the listeners. The
 * manager's singleton must exist by the first frame.
 */
namespace QuorvinBase.GameTemplates.JumpOnPlatforms.Scripts;

/// <summary>Jumps from platform to platform, always to another column.</summary>
public sealed class JumpCharacter : Component
{
    private const float JumpSeconds = 1;

    public required Transform _characterTransform;
    public required Animator _characterAnimator;
    public float _jumpHeight;
    /// <summary>
    /// Sets only the clip's speed: 0.5 plays it twice as fast, while the flight still takes
    /// JumpSeconds.
    /// </summary>
    public float _jumpAnimDuration = 1;
    public Vector3 StartOffset;
    /// <summary>
    /// Changes only on landing, so during a jump it still names the place left behind.
    /// </summary>
    public (int Row, int Column) CurrentCoords;
    public required string _jumpAnimState;
    public required string _idleAnimState;
    public required string _victoryAnimState;

    private bool _isJumping;
    /// <summary>
    /// Null until the first landing, since the floor is no platform.
    /// </summary>
    private IJumpPlatform? _currentPlatform;

    public event Action? Landed;

    private static JumpOnPlatformManager Manager => JumpOnPlatformManager.Instance!;

    /// <summary>Starts a jump if the rules allow it, and says whether it did.</summary>
    public bool TryJumpCharacter(IJumpPlatform newPlatform)
    {
        if (Manager.IsGameOver || _isJumping || newPlatform.IsOccupied) return false;
        var fault = FaultOf(newPlatform);
        AppLog.Info(fault ?? "Jumped");
        if (fault is not null) return false;

        // FaultOf has ruled out the same column, so this is 1 or -1; a 0 would flatten the
        // character.
        var direction = Math.Sign(newPlatform.RowColumnValues.Column - CurrentCoords.Column);
        var scale = _characterTransform.LocalScale;
        _characterTransform.LocalScale = scale with { X = direction * Math.Abs(scale.X) };

        _isJumping = true;
        Play(_jumpAnimState, speed: 1 / _jumpAnimDuration);
        _currentPlatform?.OnPlatformLeave(this);
        var target = newPlatform.Position + newPlatform.PlatformOffset * new Vector3(direction, 1, 1);
        _characterTransform.TweenJump(target, _jumpHeight, JumpSeconds).Eased(Ease.InOutQuart).Then(() => LandOn(newPlatform));
        return true;
    }

    /// <summary>Whether a platform lies one jump away and higher up.</summary>
    public bool CanClimbTo(IJumpPlatform platform) =>
        !_isJumping && platform.RowColumnValues.Row < CurrentCoords.Row && FaultOf(platform) is null;

    protected override void OnFirstFrame() => Manager.OnGameOverEvent += () => Play(_victoryAnimState);

    /// <summary>
    /// Gives null when the jump is allowed. From (8, 0) with a range of 1, (7, 2) passes, however
    /// far sideways, but (6, 1) is a row error.
    /// </summary>
    private string? FaultOf(IJumpPlatform platform)
    {
        var (row, column) = platform.RowColumnValues;
        if (column == CurrentCoords.Column) return "Column Error";
        return Math.Abs(row - CurrentCoords.Row) > platform.ValidJumpRange ? "Row Error" : null;
    }

    private void LandOn(IJumpPlatform platform)
    {
        // Idle has to start before game over is raised below, or it would replace the victory
        // clip.
        Play(_idleAnimState);
        (_isJumping, CurrentCoords, _currentPlatform) = (false, platform.RowColumnValues, platform);
        if (CurrentCoords.Row <= 0) Manager.IsGameOver = true;
        platform.OnPlatformReached(this);
        Landed?.Invoke();
    }

    private void Play(string state, float speed = 1)
    {
        _characterAnimator.Speed = speed;
        _characterAnimator.Play(state);
    }
}
