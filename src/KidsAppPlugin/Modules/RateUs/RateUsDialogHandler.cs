namespace SketchQuest.Shell;

/// <summary>Opens and closes the app's own rating dialogs, one at a time and only until the parent has rated.</summary>
public sealed class RateUsDialogHandler : Component
{
    private const string RatedKey = "Rated";
    private const int MostStarsForFeedback = 3;

    /// <summary>The dialog in which tapping a star is the answer.</summary>
    public SceneObject rateUsDialog = null!;

    /// <summary>Further dialogs; the hub offers the first.</summary>
    public SceneObject[] rateUsDialogs = [];

    /// <summary>A feedback button whose parent is hidden until asked for.</summary>
    public SceneObject? giveFeedbackBtn;

    private SceneObject? openDialog;

    internal static bool HasRated => PlayerPrefsHandler.GetBool(RatedKey);

    public void OpenRateUsDialog() => Open(rateUsDialog);

    /// <summary>Opens one of the further dialogs, unless the parent has rated or a dialog is open.</summary>
    public void OpenRateUsDialog(int index) => Open(rateUsDialogs[index]);

    public void CloseRateUsDialog()
    {
        if (openDialog is null) return;
        CommonCanvasHandler.Close(openDialog);
        openDialog = null;
    }

    /// <summary>A high rating leads to the store, a low one to the support e-mail.</summary>
    public void UserRatingSelected(int stars)
    {
        AnalyticsHandler.LogEvent("custom_rateus_popup", new AnalyticsParameter("user_action", $"{stars}_star_clicked"));
        if (stars > MostStarsForFeedback) OnClick_RateUs();
        else OnClick_GiveFeedback();
    }

    public void OnClick_RateUs()
    {
        CloseRateUsDialog();
        MarkRated();
        PluginManager.Instance.OpenRateUsInStore();
    }

    public void OnClick_GiveFeedback()
    {
        OnClick_CloseButton();
        EmailHandler.SendEmail("");
    }

    public void OnClick_CloseButton()
    {
        PluginManager.Instance.PlaySound(CommonSound.ButtonClick);
        CloseRateUsDialog();
    }

    public void OnClick_ShowFeedbackButton() => giveFeedbackBtn?.Parent?.SetActive(true);

    internal static void MarkRated() => PlayerPrefsHandler.SetBool(RatedKey, true);

    private void Open(SceneObject dialog)
    {
        if (HasRated || openDialog is not null) return;
        openDialog = dialog;
        CommonCanvasHandler.Open(dialog, SystemBackHandler.PopUps.CustomRateUs);
    }
}
