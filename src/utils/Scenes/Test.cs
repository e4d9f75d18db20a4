namespace SketchQuest.Utils;

/// <summary>A hook for trying out the app's alternate icons.</summary>
public sealed class Test : Component
{
    /// <summary>Asks for another home-screen icon. Desktops have none, so the request is only logged.</summary>
    public void SwitchIcon(string iconName) => AppLog.Info($"This system has no alternate app icon {iconName}.");
}
