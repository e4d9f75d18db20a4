namespace QuorvinBase.GameTemplates.DragAndBounceGame.Scripts;

/// <summary>A character that answers to taps and hard knocks, and pulls a face now and then.</summary>
public sealed class DragAndBounce_Object : Component
{
    private const int ShortestRest = 5;
    private const int LongestRest = 8;

    private DragAndBounceGameHandler? _gameHandler;
    private Vector2 _velocityBeforeImpact;

    private Body2D _rb => field ??= Object.Get<Body2D>();

    public void OnTap()
    {
        _gameHandler?.PlayMovingAnimation(Object);
        _gameHandler?.onTapEvent?.Invoke();
    }

    /// <summary>Reacts to a contact, if it came fast enough.</summary>
    public void OnHit()
    {
        if (_velocityBeforeImpact.Length() < RigidBody2DCollisions.ImpactSpeed) return;
        _gameHandler?.PlayHitAnimation(Object);
        _gameHandler?.onHitEvent?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        _gameHandler = DragAndBounceGameHandler.Instance;
        StartRoutine(Idle());
    }

    protected override void OnPhysicsStep() => _velocityBeforeImpact = _rb.Velocity;

    private IEnumerator Idle()
    {
        var rest = Wait.Seconds(Rng.Range(ShortestRest, LongestRest + 1));
        while (true)
        {
            _gameHandler?.PlayRandomExpressionAnimation(Object);
            yield return rest;
        }
    }
}
