namespace SketchQuest.Engine;

/// <summary>Keeps at most one of the toggles below it on. A click on that one leaves it on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>The group's toggles, in tree order.</summary>
    public List<Toggle> Toggles => Object.FindAllBelow<Toggle>(includeInactive: true);

    /// <summary>Switches all the toggles off, or all but one.</summary>
    public void SwitchOff(Toggle? except = null)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != except)) toggle.IsOn = false;
    }
}
