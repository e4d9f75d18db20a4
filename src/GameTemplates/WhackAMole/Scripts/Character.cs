namespace QuorvinBase.GameTemplates.WhackAMole;

/// <summary>One mole. It can be hit only while it is fully up, and only once.</summary>
public sealed class Character : Component
{
    public bool AcceptInput;
    public int PositionOccupied;
    public WhackAMoleManager? Manager;
    public Action? OnShow;
    public Action? OnHide;
    public Action? OnClick;

    public bool IsClicked { get; private set; }

    public void OnTap()
    {
        if (!AcceptInput || IsClicked) return;
        IsClicked = true;
        OnClick?.Invoke();
    }

    /// <summary>Lets other moles use its hole, which a mole that was hit otherwise keeps.</summary>
    public void FreePosition() => Manager?.FreePosition(PositionOccupied);
}
