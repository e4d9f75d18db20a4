/*
 * Shows the quit question through CommonCanvasHandler, which also ties it to the back key until it
 * is closed. The buttons are bound on the first frame: yes quits the app, no hides the panel.
 */
namespace SketchQuest.Shell;

/// <summary>The question whether to quit the app.</summary>
public sealed class ApplicationQuitHandler : Component
{
    public required SceneObject applicationQuit;
    public required Button yesButton;
    public required Button noButton;

    public void ShowPopup()
    {
        CommonCanvasHandler.Open(applicationQuit, SystemBackHandler.PopUps.ApplicationQuit);
        AppLog.Info(ExitPopUpHandler.LeaveQuestion);
    }

    public void HidePopup() => CommonCanvasHandler.Close(applicationQuit);

    public void QuitApplication() => ThisApp.Quit();

    protected override void OnFirstFrame()
    {
        yesButton.Clicked += QuitApplication;
        noButton.Clicked += HidePopup;
    }
}
