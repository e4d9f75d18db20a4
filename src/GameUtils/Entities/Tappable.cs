namespace SketchQuest.GameUtils;

/// <summary>Reports a quick tap on itself.</summary>
public class Tappable : Entity, IPressHandler
{
    /// <summary>A press that lasts this many seconds of game time is no longer a tap.</summary>
    protected const float LongestTap = 0.2f;

    public bool isTappable = true;
    public Action? onTap;

    protected float _pointerDownTime;

    public virtual void OnPointerDown(PointerEvent pointer) => _pointerDownTime = Time.Game;

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (isTappable && Time.Game - _pointerDownTime < LongestTap) onTap?.Invoke();
    }

    /// <summary>Taps it from code, with no questions asked.</summary>
    public virtual void OnPointerClick(PointerEvent pointer) => onTap?.Invoke();

    // The release has already decided whether this was a tap.
    void IPressHandler.OnPointerClick(PointerEvent pointer) { }

    public void SetIsTappable(bool value) => isTappable = value;

    public void IsTappable(bool value) => SetIsTappable(value);
}
