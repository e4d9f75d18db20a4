namespace SketchQuest.Services;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

public enum PrivacyOptionsStatus { Unknown, NotRequired, Required }

/// <summary>Finds out whether ads need consent here, and asks for it. Every callback carries an error, or null.</summary>
public interface IConsentService
{
    bool CanRequestAds { get; }

    ConsentStatus Status { get; }

    /// <summary>Whether the user must be offered a way to change their answer.</summary>
    PrivacyOptionsStatus PrivacyOptions { get; }

    void Update(bool isUnderAgeOfConsent, Action<string?> onUpdated);

    /// <summary>The callback also comes when no form is needed.</summary>
    void ShowFormIfRequired(Action<string?> onDismissed);

    void ShowPrivacyOptionsForm(Action<string?> onDismissed);
}
