namespace SketchQuest.Shell;

/// <summary>What the buttons of the makers' test panel do: each tries one of the shell's services with sample texts.</summary>
public sealed class TestingPluginHandler : Component
{
    private static PluginManager Hub => PluginManager.Instance;

    public void OpenParentalGate() => Hub.ShowParentalGate(() => AppLog.Info("After access"));

    public void ShowSettings() => Hub.ShowSettings();

    public void ShowPopUpWithNoButton() => Hub.ShowPopUpWithNoButton("Please wait..", "Processing your request");

    public void ShowPopUpWithSingleButton() => Hub.ShowPopUpWithSingleButton(
        "Success", "Your picture is safe in the gallery.", "Continue", () => AppLog.Info("Button clicked!!!"));

    public void ShowPopUpWithDoubleButton() => Hub.ShowPopUpWithDoubleButton(
        "Notice", "New update available",
        "Download", () => AppLog.Info("Download Clicked"),
        "Cancel", () => AppLog.Info("Cancel Clicked"));
}
