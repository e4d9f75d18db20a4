namespace CuttingGame;

/// <summary>An item that answers the first chop instead of being cut.</summary>
public sealed class NonSliceableItem : Component
{
    public event Action? OnCut;

    public bool IsInvoked { get; private set; }

    public void Cut()
    {
        if (IsInvoked) return;

        IsInvoked = true;
        OnCut?.Invoke();
    }
}
