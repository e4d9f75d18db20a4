namespace QuorvinBase.GameTemplates.MemoryMatch.Scripts;

/// <summary>A card that turns over when it is tapped, and then asks its manager how it did.</summary>
public sealed class MemoryCard : Component
{
    private const float TurnToEdgeSeconds = 0.25f;
    private const float TurnFromEdgeSeconds = 0.5f;
    private const float Bounce = 0.2f;
    private const float BounceSeconds = 0.25f;
    private const float ShakeDegrees = 30;
    private const float ShakeSeconds = 0.5f;

    private static readonly Vector3 quarterTurn = new(0, 90, 0);

    public required SpriteRenderer _backFace;
    public required SpriteRenderer _frontFace;
    public bool _hideBackFaceOnFlip;

    /// <summary>It is matched, and turns no more.</summary>
    public bool HasLockedIn;

    /// <summary>The name of its picture. Two cards match when theirs are equal.</summary>
    public string TagToCompare = "";

    /// <summary>For every tap, also on a matched card.</summary>
    public Action? OnTapEvent;

    /// <summary>When a turn that a tap began is complete. Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action? OnFlipEvent;
    public Action? OnIncorrectEvent;
    public Action? OnCorrectEvent;

    private Tappable _tappable = null!;
    private MemoryMatchManager _memoryMatchManager = null!;

    public bool IsFaceUp => _frontFace.Enabled;

    /// <summary>False while it turns or shakes.</summary>
    public bool IsAtRest => _tappable.isTappable;

    public void InitializeCard(Sprite frontSprite, MemoryMatchManager manager)
    {
        (_frontFace.Sprite, _frontFace.Enabled) = (frontSprite, false);
        (TagToCompare, _memoryMatchManager) = (frontSprite.Name, manager);
        _tappable = Object.GetOrAddComponent<Tappable>();
        _tappable.onTap += TurnByTap;
        _tappable.onTap += () => OnTapEvent?.Invoke();
    }

    /// <summary>Turns the card over, unless it is matched.</summary>
    public void FlipCard(Action? onFlipComplete)
    {
        if (HasLockedIn) return;
        _tappable.isTappable = false;
        Transform.TweenTurn(quarterTurn, TurnToEdgeSeconds).Eased(Ease.OutQuint).Then(() =>
        {
            _frontFace.Enabled = !_frontFace.Enabled;
            if (_hideBackFaceOnFlip) _backFace.Enabled = !_frontFace.Enabled;
            Transform.TweenTurn(quarterTurn, TurnFromEdgeSeconds).Eased(Ease.OutBack).Then(() =>
            {
                _tappable.isTappable = true;
                onFlipComplete?.Invoke();
            });
        });
    }

    public void CorrectSelection()
    {
        Transform.PunchScale(Bounce, BounceSeconds, vibrato: 2).Eased(Ease.InOutSine);
        OnCorrectEvent?.Invoke();
    }

    /// <summary>Shakes, and turns back.</summary>
    public void IncorrectSelection()
    {
        _tappable.isTappable = false;
        Transform.PunchAngle(ShakeDegrees, ShakeSeconds, vibrato: 10, elasticity: 5).Eased(Ease.InOutSine).Then(() => FlipCard(null));
        OnIncorrectEvent?.Invoke();
    }

    private void TurnByTap()
    {
        if (!_memoryMatchManager.MayTurn(this)) return;
        FlipCard(() =>
        {
            OnFlipEvent?.Invoke();
            _memoryMatchManager.ValidateCard(this);
        });
    }
}
