namespace CuttingGame;

/// <summary>Keeps the blade chopping for as long as a finger is down.</summary>
public sealed class BladeController : Component
{
    public required Blade _blade;
    public required TweenSet _downTweensAnimation;

    public event Action? OnCuttingStart;

    public void Cut() => _blade.CutEvent();

    public void OnBladeUp()
    {
        if (Pointer.IsDown) _downTweensAnimation.Play();
    }

    protected override void OnFrame()
    {
        if (Pointer.WentDown) OnCuttingStart?.Invoke();
    }
}
