namespace SketchQuest.Engine;

/// <summary>Something to press: it answers to the graphics on its object and below, for as long as it is interactable.</summary>
public abstract class Control : UIComponent, IPressHandler, IStyler
{
    /// <summary>Raised when the control is pressed.</summary>
    public event Action? Pressed;

    /// <summary>Raised when a press ends, whether or not it makes a click.</summary>
    public event Action? Released;

    /// <summary>The control's own switch. While it is off, presses are swallowed and the control looks faded.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Multiplies the colours of the object and its descendants while <see cref="Interactable"/> is off.</summary>
    public Color DisabledTint { get; set; } = new(0.85f, 0.85f, 0.85f, 0.5f);

    /// <summary>Whether it is being held down.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Whether neither its own switch nor a group above it keeps it from being used.</summary>
    public bool CanBeUsed => Interactable && UIGroup.AllowsUseOf(Object);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!CanBeUsed) return;
        IsPressed = true;
        Pressed?.Invoke();
        OnPress(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => LetGo();

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (CanBeUsed) OnClick();
    }

    UIStyle IStyler.Restyle(UIStyle style) => Interactable ? style : style with { Tint = style.Tint * DisabledTint };

    protected virtual void OnPress(PointerEvent pointer) { }

    protected virtual void OnRelease() { }

    protected virtual void OnClick() { }

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        if (!IsPressed) return;
        IsPressed = false;
        OnRelease();
        Released?.Invoke();
    }
}
