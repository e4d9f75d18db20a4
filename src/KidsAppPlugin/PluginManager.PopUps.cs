/*
 * Gives callers one place to open and close the shell's panels and outside links, mostly by
 * passing each call on to the handler that owns the panel. Those handlers are looked up in
 * OnFirstFrame, so the instance methods that use them must not be called before it has run. Error
 * pop-ups, the choice of rating dialog and the maker's pages add a little logic of their own on
 * top.
 */
namespace SketchQuest.Shell;

// The shell's panels, and the links that lead out of the app.
public sealed partial class PluginManager
{
    /// <summary>Raised when the exit pop-up is declined, and by <see cref="OnclickCloseButton"/>.</summary>
    public static event Action? OnClickClose;

    /// <inheritdoc cref="NativeRateUsHandler.ShowNativeRateUs"/>
    public static void ShowNativeRateUs() => NativeRateUsHandler.ShowNativeRateUs();

    /// <summary>
    /// The event is static, so a subscriber stays attached across scene changes until it removes
    /// itself.
    /// </summary>
    public void OnclickCloseButton() => OnClickClose?.Invoke();

    public void ShowPopUpWithNoButton(string title, string message, bool hideTitle = false) =>
        popUpDialogHandler.ShowPopUpWithNoButton(title, message, hideTitle);

    public void ShowPopUpWithSingleButton(
        string title, string message, string btnLabel, Action? onBtnClick, bool hideTitle = false) =>
        popUpDialogHandler.ShowPopUpWithSingleButton(title, message, btnLabel, onBtnClick, hideTitle);

    public void ShowPopUpWithDoubleButton(
        string title, string message, string positivebtnLabel, Action? onPositiveBtnClick,
        string negativebtnLabel, Action? onNegativeBtnClick, bool hideTitle = false) =>
        popUpDialogHandler.ShowPopUpWithDoubleButton(
            title, message, positivebtnLabel, onPositiveBtnClick, negativebtnLabel, onNegativeBtnClick, hideTitle);

    /// <summary>
    /// The back key closes this dialog through popUpDialogHandler directly, so anything added here
    /// would not run for it. The same holds for HideSettings and HideApplicationQuitPopup.
    /// </summary>
    public void HidePopUpDialog() => popUpDialogHandler.HidePopUpDialog();

    public void ShowNoInternetPopUp() => ShowError("no-internet-connection", "No internet connection. Please try again.");

    public void ShowInternalIssuePopUp() =>
        ShowError("internal-error-occured", "Oops! An internal error has occurred. Please try again.");

    public void ShowSettings() => settingsHandler.ShowSettings();

    public void HideSettings() => settingsHandler.HideSettings();

    /// <inheritdoc cref="ParentalGateHandler.ShowParentalGate"/>
    public void ShowParentalGate(Action? onAccessGranted) => parentalGateHandler.ShowParentalGate(onAccessGranted);

    public void ShowApplicationQuitPopup() => applicationQuitHandler.ShowPopup();

    public void HideApplicationQuitPopup() => applicationQuitHandler.HidePopup();

    /// <summary>
    /// Offers the app's own rating dialog or, once the parent has rated, the store's review; neither without a store to rate in.
    /// </summary>
    public void ShowRateUsDialog()
    {
        // This check comes first and so covers both rating routes, but a direct call to
        // OpenRateUsDialog or ShowNativeRateUs goes round it.
        if (AppServices.Current.Settings.StoreUrl == "")
        {
            Log.Print("No store address, so no rating is offered");
        }
        else if (RateUsDialogHandler.HasRated)
        {
            Log.Print("Native Rateus Called");
            ShowNativeRateUs();
        }
        else
        {
            Log.Print("Custom Rateus Called");
            OpenRateUsDialog(0);
        }
    }

    /// <inheritdoc cref="RateUsDialogHandler.OpenRateUsDialog(int)"/>
    public void OpenRateUsDialog(int index) => rateUsDialogHandler.OpenRateUsDialog(index);

    /// <summary>Opens the app's page in the store.</summary>
    public void OpenRateUsInStore() => Links.Open(AppServices.Current.Settings.StorePage(ThisApp.PackageId));

    public void OpenPrivacyPolicy(bool showParentalGate, bool playButtonClickSound) =>
        OpenMakerPage("/privacypolicy.php", showParentalGate, playButtonClickSound);

    public void OpenTermsOfService(bool showParentalGate, bool playButtonClickSound) =>
        OpenMakerPage("/terms_of_service.php", showParentalGate, playButtonClickSound);

    /// <summary>
    /// The click sounds at once, before any gate appears. Behind the gate, Open is handed over as
    /// the access callback; otherwise it runs straight away. The page address is built only when
    /// Open runs.
    /// </summary>
    private void OpenMakerPage(string path, bool behindGate, bool withClick)
    {
        if (withClick) PlaySound(CommonSound.ButtonClick);
        if (behindGate) ShowParentalGate(Open);
        else Open();

        void Open() => Links.Open(AppServices.Current.Settings.MakerPage(path));
    }

    /// <summary>
    /// Title, message and button label are looked up anew at each call, with the English text
    /// handed along as the fallback. The button gets no action of its own, so callers cannot learn
    /// from here when the parent has dismissed the message.
    /// </summary>
    private void ShowError(string messageKey, string fallback) => ShowPopUpWithSingleButton(
        LocalizationManager.GetLocalizedText("error", "Error"),
        LocalizationManager.GetLocalizedText(messageKey, fallback),
        LocalizationManager.GetLocalizedText("ok", "OK"),
        onBtnClick: null);
}
