/*
 * Combines the source's rule, fetched by Update and held in memory, with the user's answer, stored
 * in the preferences. Until an Update succeeds the status is Unknown and ads are not allowed. Both
 * form methods end in ShowForm, and Record stores the answer before it tells those waiting.
 */
namespace SketchQuest.Services;

/// <summary>Asks for consent where the ad source says that it is needed, and keeps the answer in the preferences.</summary>
public sealed class HostedConsent(AdSource source, IAdDisplay display) : IConsentService
{
    private const string AnswerKey = "AdConsent";

    private bool? isRequired;
    private Action<string?>? waitingForForm;

    /// <summary>
    /// Obtained means only that the user has answered: a stored 0 gives Obtained, yet no ads.
    /// </summary>
    public bool CanRequestAds => isRequired == false || (Status == ConsentStatus.Obtained && Preferences.GetInt(AnswerKey) == 1);

    public ConsentStatus Status => isRequired switch
    {
        null => ConsentStatus.Unknown,
        false => ConsentStatus.NotRequired,
        true => Preferences.Has(AnswerKey) ? ConsentStatus.Obtained : ConsentStatus.Required,
    };

    public PrivacyOptionsStatus PrivacyOptions => isRequired switch
    {
        null => PrivacyOptionsStatus.Unknown,
        false => PrivacyOptionsStatus.NotRequired,
        true => PrivacyOptionsStatus.Required,
    };

    public void Update(bool isUnderAgeOfConsent, Action<string?> onUpdated) =>
        source.Fetch($"consent.json{(isUnderAgeOfConsent ? "?underAge=1" : "")}", AdsJson.Default.Rules, (rules, error) =>
        {
            // A failed fetch leaves the earlier rule in force.
            if (rules is not null) isRequired = rules.Required;
            onUpdated(error);
        });

    public void ShowFormIfRequired(Action<string?> onDismissed)
    {
        if (Status == ConsentStatus.Required) ShowForm(onDismissed);
        else onDismissed(Status == ConsentStatus.Unknown ? "The consent information has not been updated." : null);
    }

    public void ShowPrivacyOptionsForm(Action<string?> onDismissed)
    {
        // Unlike ShowFormIfRequired, this opens the form even after an answer, so the user can
        // change it.
        if (PrivacyOptions == PrivacyOptionsStatus.Required) ShowForm(onDismissed);
        else onDismissed("There are no privacy options to show.");
    }

    private void ShowForm(Action<string?> onDismissed)
    {
        // Callers that come while the form is open join the wait, and one answer releases them
        // all.
        var isOpen = waitingForForm is not null;
        waitingForForm += onDismissed;
        if (!isOpen) display.ShowConsentForm(Record);
    }

    private void Record(bool allowsAds)
    {
        Preferences.SetInt(AnswerKey, allowsAds ? 1 : 0);
        Preferences.Save();
        // The field is emptied before the callbacks run, so one of them can open the form again.
        Interlocked.Exchange(ref waitingForForm, null)?.Invoke(null);
    }

    // An answer that does not say otherwise counts as asking for consent.
    internal sealed record Rules(bool Required = true);
}
