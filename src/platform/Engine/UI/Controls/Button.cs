namespace SketchQuest.Engine;

/// <summary>A control that does something when it is pressed and let go.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Does what a click does.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>Drops every listener of <see cref="Clicked"/>.</summary>
    public void ForgetListeners() => Clicked = null;

    protected override void OnClick() => Click();
}
