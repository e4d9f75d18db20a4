/*
 * Moves one racer along x, from StartRace until it has covered its distance. OnFrame compares its
 * place with the obstacle at the head of a queue; a jump or a stumble takes that obstacle off, and
 * the next one comes up. Routines set the speed to zero and back for penalties and for the
 * tutorial, so they share _characterSpeed and the animator with OnFrame. SetCharacterManager has
 * to come before StartRace, which reads the manager at once.
 */
namespace QuorvinBase.GameTemplates.CharacterRacing.Scripts;

/// <summary>A runner. The child's jumps at a touch; the others jump only as often as the child's has.</summary>
public sealed class CharacterController : Component
{
    public const string IDLE_ANIMATION = "Idle";
    public const string HIT_ANIMATION = "Hit";
    public const string RUN_ANIMATION = "Run";
    public const string JUMP_TRIGGER_NAME = "Jump";
    public const string VICTORY_ANIMATION = "Victory";

    private static readonly NameHash Jump = JUMP_TRIGGER_NAME;
    private static readonly NameHash running = RUN_ANIMATION;

    public required Animator _characterAnim;
    public float _obstacleCollisionPenaltyTime;
    public bool IsPlayer;
    public float _characterSpeed = 10;
    public float _distanceToTravel = 180;
    public float _jumpDelay;
    public float _jumpDuration;
    public Action? OnJumpEvent;
    public Action? OnCollisionEvent;

    private Vector3 _initialPosition;
    private bool _isMoving;
    private bool _hasJumped = true;
    private bool _isTutorialComplete;
    private CharacterRacingManager _characterRacingManager = null!;
    private float _initialCharacterSpeed;
    private int _jumpCount;
    private Queue<RacingObstacle> _racingObstacles = [];

    /// <summary>Whether it is close enough to an obstacle to jump, and has not yet.</summary>
    public bool IsInJumpWindow => !_hasJumped;

    private float X => Transform.Position.X;

    /// <summary>
    /// A rival that has jumped once holds back at its second obstacle until the child's count is 2,
    /// and stumbles if it passes HitRange first.
    /// </summary>
    private bool WantsToJump => IsPlayer ? Pointer.IsDown : _jumpCount < _characterRacingManager.PlayerCharacter._jumpCount;

    public void SetCharacterManager(CharacterRacingManager characterRacingManager) =>
        _characterRacingManager = characterRacingManager;

    public void StartRace()
    {
        _characterAnim.Play(running);
        _isMoving = true;
        if (_characterRacingManager.ShowTutorial) StartRoutine(Tutorial());
    }

    /// <summary>Stumbles, and stands still for the penalty time.</summary>
    public void CharacterSpeedPenalty()
    {
        StartRoutine(StandStill());
        OnCollisionEvent?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        (_initialPosition, _initialCharacterSpeed) = (Transform.Position, _characterSpeed);
        // StartRace may have come before the first frame, and its run must not give way to
        // standing idle.
        if (!_isMoving) _characterAnim.Play(IDLE_ANIMATION);
        // OnFrame looks at the head alone, so the obstacles must be in the order in which the
        // runner meets them.
        _racingObstacles = new(Stage.FindAll<RacingObstacle>().Where(it => it.CharacterList.Contains(this)).OrderBy(it => it.X));
    }

    protected override void OnFrame()
    {
        if (!_isMoving) return;
        if (X > _initialPosition.X + _distanceToTravel) Finish();
        Transform.Position += Vector3.UnitX * _characterSpeed * Time.Delta;
        if (!_racingObstacles.TryPeek(out var next)) return;

        // With an obstacle at x 20, a JumpRange of -3 and a HitRange of -1, the jump opens past 17
        // and the stumble comes past 19.
        if (X > next.X + next.JumpRange) _hasJumped = false;
        if (_hasJumped) return;
        if (WantsToJump && _characterAnim.IsPlaying(running)) JumpOver(PassObstacle());
        else if (X > next.X + next.HitRange) Stumble();
    }

    /// <summary>
    /// Both steps belong together: were the obstacle left at the head, the next frame would open
    /// its window again.
    /// </summary>
    private RacingObstacle PassObstacle()
    {
        _hasJumped = true;
        return _racingObstacles.Dequeue();
    }

    private void JumpOver(RacingObstacle obstacle)
    {
        _characterAnim.SetTrigger(Jump);
        _jumpCount++;
        Transform.TweenX(obstacle.X + obstacle.EndRange, _jumpDuration).Delayed(_jumpDelay).Eased(Ease.Linear);
        OnJumpEvent?.Invoke();
    }

    private void Stumble()
    {
        PassObstacle();
        CharacterSpeedPenalty();
    }

    private void Finish()
    {
        _isMoving = false;
        _characterAnim.Play(VICTORY_ANIMATION);
        if (IsPlayer) _characterRacingManager.OnGameComplete?.Invoke();
    }

    /// <summary>
    /// If the penalty runs out while the tutorial holds the animator at speed 0, the old speed
    /// comes back only after the tutorial; otherwise this runner would move on through the freeze.
    /// </summary>
    private IEnumerator StandStill()
    {
        _characterSpeed = 0;
        _characterAnim.Play(HIT_ANIMATION);
        yield return Wait.Seconds(_obstacleCollisionPenaltyTime);

        // A child who has jumped every obstacle so far has not been taught, and a rival must not wait for that lesson.
        if (_characterAnim.Speed == 0) yield return Wait.Until(() => _isTutorialComplete);
        _characterSpeed = _initialCharacterSpeed;
    }

    /// <summary>
    /// Each runner has its own copy, and all wait for the child's window, so they freeze together.
    /// The touch that ends the freeze can also be the child's jump, since OnFrame reads the same
    /// pointer.
    /// </summary>
    private IEnumerator Tutorial()
    {
        var hand = _characterRacingManager.HandTutorial;
        yield return Wait.Until(() => _characterRacingManager.PlayerCharacter.IsInJumpWindow);
        (_characterAnim.Speed, _characterSpeed) = (0, 0);
        if (IsPlayer) hand?.PlayNextTutorial();

        yield return Wait.Until(() => Pointer.IsDown);
        (_isTutorialComplete, _characterAnim.Speed, _characterSpeed) = (true, 1, _initialCharacterSpeed);
        hand?.HideTutorial();
    }
}
