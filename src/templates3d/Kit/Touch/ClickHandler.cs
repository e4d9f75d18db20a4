namespace QuorvinCore3d;

/// <summary>Tells of taps on its object's collider.</summary>
public sealed class ClickHandler : Component, IPressHandler
{
    /// <summary>Above 0, a press counts wherever it is released, if it lasted at most this many seconds.</summary>
    public float MaxClickTime;

    private float _clickStartTime;

    public event Action? ClickEvent;

    public void OnPointerDown(PointerEvent pointer) => _clickStartTime = Time.Game;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (MaxClickTime > 0 && Time.Game - _clickStartTime <= MaxClickTime) ClickEvent?.Invoke();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (MaxClickTime <= 0) ClickEvent?.Invoke();
    }
}
