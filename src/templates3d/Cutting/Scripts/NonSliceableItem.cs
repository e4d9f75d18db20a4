namespace CuttingGame;

/// <summary>An item that answers the first chop instead of being cut.</summary>
public sealed class NonSliceableItem : Component
{
    private bool _invoke;

    public event Action? OnCut;

    /// <summary>Whether it has answered a chop already.</summary>
    public bool isInvoked() => _invoke;

    /// <summary>Answers the first chop, and no other.</summary>
    public void Cut()
    {
        if (_invoke) return;

        _invoke = true;
        OnCut?.Invoke();
    }
}
