namespace KidsAppPlugin.Modules.LumbrixMoreApps;

/// <summary>The second row's screen has nothing of its own to do; this is here for scenes that are wired to it.</summary>
public sealed class LumbrixScreenHandler : Component
{
    public void OnPlayButtonClick() { }
}
