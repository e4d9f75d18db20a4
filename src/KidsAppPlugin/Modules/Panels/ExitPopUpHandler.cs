namespace SketchQuest.Shell;

/// <summary>The drawing screen's question whether to leave.</summary>
public sealed class ExitPopUpHandler : Component
{
    /// <summary>Confirms leaving. Whoever shows the pop-up binds it.</summary>
    public required Button exitButton;

    /// <summary>Declines; it is bound already.</summary>
    public required Button closeButton;

    public required SceneObject exitPopUpPanel;

    /// <summary>
    /// Raised as the pop-up closes, with whether leaving was confirmed. Kept for scenes that bind it; nothing in code listens to
    /// it.
    /// </summary>
    public static event Action<bool>? callback;

    public enum PopUpType { GameExit, AppExit }

    /// <summary>What the log says when either question whether to leave is shown, for whoever watches the log.</summary>
    public const string LeaveQuestion = "Asking whether to leave.";

    /// <summary>Shows the pop-up, which is the same for either type. The caller registers it with the back router.</summary>
    public void ShowExitPopUp(PopUpType popUpType)
    {
        CommonCanvasHandler.Instance.SetVisibility(PanelVisibility.Show, exitPopUpPanel);
        AppLog.Info(LeaveQuestion);
    }

    /// <summary>Closes the pop-up with an answer: true to leave, false to stay.</summary>
    public void HideExitPopUp(bool value)
    {
        PluginManager.Instance.PlaySound(CommonSound.ButtonClick);
        callback?.Invoke(value);
        if (!value) PluginManager.Instance.OnclickCloseButton();
        CommonCanvasHandler.Close(exitPopUpPanel);
    }

    protected override void OnFirstFrame()
    {
        closeButton.Clicked += () => HideExitPopUp(false);
        CommonCanvasHandler.Instance.InitPanel(exitPopUpPanel);
    }
}
