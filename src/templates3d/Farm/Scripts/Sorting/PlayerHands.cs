using StackingGame;

namespace SortingGame;

/// <summary>Hands that tell when they are full, of a farmer who can dance.</summary>
public sealed class PlayerHands() : HandStack(swing: -Vector3.UnitZ)
{
    private const float DanceDelay = 0.5f;
    private const float DanceSeconds = 3;

    public required Animator _animator;

    private bool _isDancing;

    public event Action? OnHandsFull;

    public override void AddItem(SceneObject item)
    {
        base.AddItem(item);
        if (Load >= _holdingLimit) OnHandsFull?.Invoke();
    }

    /// <summary>Stops the farmer for a dance, unless one has begun already.</summary>
    public void StartDance(string animationTrigger)
    {
        if (!_isDancing) StartRoutine(Dance(animationTrigger));
    }

    private IEnumerator Dance(string trigger)
    {
        _isDancing = true;
        yield return Wait.Seconds(DanceDelay);
        var legs = Object.Get<PlayerControler>();
        legs.Enabled = false;
        _animator.SetTrigger(trigger);
        yield return Wait.Seconds(DanceSeconds);
        _animator.Object.At(Vector3.Zero).Turned(0, 0, 0);
        legs.Enabled = true;
        _isDancing = false;
    }
}
