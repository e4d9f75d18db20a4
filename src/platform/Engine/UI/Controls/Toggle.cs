namespace SketchQuest.Engine;

/// <summary>
/// A control that each click switches on or off. Under a <see cref="ToggleGroup"/> it is one of several choices.
/// </summary>
public sealed class Toggle : Control
{
    /// <summary>Raised with the new state, whether a click or code changed it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? OnMark { get; init; }

    /// <summary>Shown only while the toggle is off.</summary>
    public SceneObject? OffMark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) Group?.SwitchOff(except: this);
            ShowState();
            Changed?.Invoke(value);
        }
    }

    private ToggleGroup? Group => Object?.FindAbove<ToggleGroup>();

    protected override void OnCreate() => ShowState();

    protected override void OnClick() => IsOn = !IsOn || Group is not null;

    private void ShowState()
    {
        OnMark?.SetActive(IsOn);
        OffMark?.SetActive(!IsOn);
    }
}
