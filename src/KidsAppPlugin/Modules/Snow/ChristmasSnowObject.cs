namespace SketchQuest.Shell;

/// <summary>Shows its object only while the snow is on. The object must start active.</summary>
public sealed class ChristmasSnowObject : Component
{
    protected override void OnFirstFrame()
    {
        if (Stage.Find<ChristmasSnowHandler>() is { } snowSwitch)
        {
            snowSwitch.onSnowEnabled += () => Object.SetActive(true);
            snowSwitch.onSnowDisabled += () => Object.SetActive(false);
        }

        Object.SetActive(ChristmasSnowHandler.IsSnowing);
    }
}
