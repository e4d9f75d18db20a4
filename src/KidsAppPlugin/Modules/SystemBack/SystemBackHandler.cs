/*
 * Keeps one current pop-up and one current scene, each with an optional callback, and on a back
 * press acts on the pop-up first. Other code registers them through the two static setters, and
 * OnFrame reads them. Nothing here sets the pop-up back to None, so a closed one goes on taking
 * the back key until SetCurrentPopUp is called with None.
 */
namespace SketchQuest.Shell;

/// <summary>Routes the back key: to the open pop-up if there is one, otherwise to the scene.</summary>
public sealed class SystemBackHandler : Component
{
    public required ParentalGateHandler parentalGateHandler;
    public required SettingsHandler settingsHandler;
    public required RateUsDialogHandler rateUsDialogHandler;
    public required ApplicationQuitHandler applicationQuitHandler;
    public required PopUpDialogHandler popUpDialogHandler;

    private static PopUps currentPopUp;
    private static Scenes currentScene;
    private static Action? OnPopUpBack;
    private static Action? OnSceneBack;

    public enum PopUps
    {
        None, ApplicationQuit, ClassicPopUp, ParentalGate, Settings, ZunkoStore, CustomRateUs, GameExitPopUp = 8,
    }

    public enum Scenes { None, MoreApps, Home, Selection, SubSelection, Game, finalColoring }

    /// <summary>Names the open pop-up, and what the back key does before it closes it.</summary>
    public static void SetCurrentPopUp(PopUps newPopUp, Action? onBack = null) =>
        (currentPopUp, OnPopUpBack) = (newPopUp, onBack);

    /// <summary>Names the current scene, and what the back key does there. It holds until the next scene registers.</summary>
    public static void SetCurrentScene(Scenes newScene, Action? onBack = null) =>
        (currentScene, OnSceneBack) = (newScene, onBack);

    protected override void OnFrame()
    {
        // A press while touch is blocked is dropped, not saved for later.
        if (!BackKey.WasPressed || !PluginManager.Instance.IsTouchEnabled()) return;
        if (currentPopUp == PopUps.None) BackOutOfScene();
        else BackOutOfPopUp();
    }

    private void BackOutOfPopUp()
    {
        // The callback runs before the switch reads currentPopUp, so a callback that registers
        // another pop-up changes which one is closed. ZunkoStore has no handler here and relies on
        // its callback alone.
        OnPopUpBack?.Invoke();
        switch (currentPopUp)
        {
            case PopUps.None or PopUps.ZunkoStore: break;
            case PopUps.ApplicationQuit: applicationQuitHandler.HidePopup(); break;
            case PopUps.ClassicPopUp: popUpDialogHandler.HidePopUpDialog(); break;
            case PopUps.ParentalGate: parentalGateHandler.HideParentalGate(); break;
            case PopUps.Settings: settingsHandler.HideSettings(); break;
            case PopUps.CustomRateUs: rateUsDialogHandler.CloseRateUsDialog(); break;
            case PopUps.GameExitPopUp: PluginManager.Instance.exitPopUpHandler.HideExitPopUp(false); break;
            default: throw new ArgumentOutOfRangeException(nameof(currentPopUp), currentPopUp, null);
        }
    }

    private void BackOutOfScene()
    {
        OnSceneBack?.Invoke();
        if (!Enum.IsDefined(currentScene)) throw new ArgumentOutOfRangeException(nameof(currentScene), currentScene, null);
        // Only these two scenes offer to quit; in the others the registered callback is the whole
        // effect of the key.
        if (currentScene is Scenes.Home or Scenes.MoreApps) applicationQuitHandler.ShowPopup();
    }
}
