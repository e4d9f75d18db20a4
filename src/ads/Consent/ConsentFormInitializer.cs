namespace SketchQuest.Ads;

/// <summary>The start-up module that updates the consent information and, where it is needed, waits for the form.</summary>
public sealed class ConsentFormInitializer : ModuleInitializerSingleton<ConsentFormInitializer>
{
    private const string ShownKey = "IS_CONSENT_SHOWN_KEY";
    private const string FailurePrefix = "Consent Info failed to initialize. Reason: ";

    private int _isConsentShown;
    private bool hasFormFailed;

    /// <summary>The answer when the consent flow ended. It holds for the run.</summary>
    public bool CanRequestAds { get; private set; }

    /// <summary>1 once the consent information has been updated. Setting it also stores it.</summary>
    public int IsConsentShown
    {
        get => _isConsentShown;
        set => Preferences.SetInt(ShownKey, _isConsentShown = value);
    }

    private static IConsentService Consent => AdServices.Current.Consent;

    public override void Initialize(Action? onSuccess, Action? onFailure)
    {
        if (PluginManager.CountryIsRussia()) Skip(onSuccess, "The consent form is turned off in this country.");
        else StartRoutine(AskForConsent(onSuccess, onFailure));
    }

    public void ConsentStart() => Consent.Update(isUnderAgeOfConsent: false, OnConsentInfoUpdated);

    private static void LogAnswer(int step)
    {
        AppLog.Info($"OnConsentInfoUpdated {step} : {Consent.CanRequestAds}");
        AppLog.Info($"Status {step} : {Consent.Status}");
    }

    private IEnumerator AskForConsent(Action? onSuccess, Action? onFailure)
    {
        (_isConsentShown, hasFormFailed) = (0, false);
        ConsentStart();
        yield return UntilOrTimeout(() => IsConsentShown == 1);
        if (IsConsentShown != 1)
        {
            OnFailure(FailurePrefix + "Timeout", onFailure);
            yield break;
        }

        // The form may stay open for as long as the user needs.
        yield return Wait.Until(() => IsInitialized || hasFormFailed);
        if (IsInitialized) OnSuccess(onSuccess + (() => AppLog.Info("Consent Info initialized successfully.")));
        else OnFailure(FailurePrefix + "Internal Error", onFailure);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        AppLog.Info("OnConsentInfoUpdated");
        if (error is not null)
        {
            AppLog.Error(error);
            return;
        }

        Consent.ShowFormIfRequired(OnFormDismissed);
        LogAnswer(2);
        IsConsentShown = 1;
    }

    private void OnFormDismissed(string? error)
    {
        AppLog.Info("Load and Show ConsentForm");
        if (error is not null)
        {
            AppLog.Error(error);
            hasFormFailed = true;
            return;
        }

        LogAnswer(1);
        CanRequestAds = Consent.CanRequestAds;
        IsInitialized = true;
    }
}
