namespace CuttingGame;

/// <summary>Keeps the blade chopping for as long as a finger is down.</summary>
public sealed class BladeController : Component
{
    public required Blade _blade;

    /// <summary>Brings the blade down, calling <see cref="Cut"/>, and up again, calling <see cref="OnBladeUp"/>.</summary>
    public required TweenSet _downTweensAnimation;

    private bool _isHolding;

    public event Action? OnCuttingStart;

    /// <summary>Raised when the finger is lifted.</summary>
    public event Action? OnCuttingStop;

    /// <summary>Chops, unless a chop is already on its way.</summary>
    public void Cut() => _blade.CutEvent();

    /// <summary>Goes down again while the finger is still held.</summary>
    public void OnBladeUp()
    {
        if (_isHolding) _downTweensAnimation.Play();
    }

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
        {
            _isHolding = true;
            OnCuttingStart?.Invoke();
        }
        else if (Pointer.WentUp && _isHolding)
        {
            _isHolding = false;
            OnCuttingStop?.Invoke();
        }
    }
}
