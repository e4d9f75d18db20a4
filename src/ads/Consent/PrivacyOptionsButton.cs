namespace SketchQuest.Ads;

/// <summary>Makes the button on its object reopen the privacy options. It is greyed out where there are none.</summary>
public sealed class PrivacyOptionsButton : Component
{
    private Button privacyButton = null!;

    private static IConsentService Consent => AdServices.Current.Consent;

    public void ShowPrivacyOptionsForm()
    {
        AppLog.Info("Showing privacy options form using button.");
        Consent.ShowPrivacyOptionsForm(error =>
        {
            if (error is not null) AppLog.Error($"Error showing privacy options form with error: {error}");
            if (privacyButton.Exists()) Refresh();
        });
    }

    protected override void OnCreate()
    {
        privacyButton = Object.Get<Button>();
        AppLog.Info($"Consent status (awake) is :: {Consent.PrivacyOptions}");
    }

    // The consent information may arrive after the settings were first opened.
    protected override void OnEnable() => Refresh();

    protected override void OnFirstFrame()
    {
        privacyButton.Clicked += ShowPrivacyOptionsForm;
        Refresh();
        AppLog.Info($"Consent status (start) is :: {Consent.PrivacyOptions}");
    }

    private void Refresh() => privacyButton.Interactable = Consent.PrivacyOptions == PrivacyOptionsStatus.Required;
}
