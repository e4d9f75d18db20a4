/*
 * Runs the star dialog from opening to answer. Enabling it starts a light show with the star
 * buttons locked; after that a tap records a star, and the rate button acts on the recorded one.
 * Stars are counted from 0 when chosen but from 1 when lit. Closing goes through
 * RateUsDialogHandler, which tracks the open dialog.
 */
namespace SketchQuest.Shell;

/// <summary>
/// The five-star dialog: it shows off its stars, lets the parent choose, and passes a good rating to the store.
/// </summary>
public sealed class PellomarRateUsHandler : Component
{
    /// <summary>
    /// Counted from 0, so 3 is the fourth star: four or five stars go to the store.
    /// </summary>
    private const int LowestGoodStar = 3;
    private const float ShowDelay = 0.6f;
    private const float SecondsPerStar = 0.1f;
    private const float SecondsAllLit = 0.05f;
    private const float LowestPitch = 0.5f;

    public required RateUsDialogHandler _rateUsDialogHandler;
    public required Button[] _starButtons;

    /// <summary>The lit star over each button.</summary>
    public required Image[] _stars;

    public required Button _rateUsButton;
    public required Button _closeButton;

    /// <summary>Absent when there is nobody to write to.</summary>
    public Button? _feedbackButton;

    /// <summary>Plays its own clip for a chosen star, higher for a higher one.</summary>
    public AudioSource? _audioSource;

    /// <summary>
    /// Index of the last chosen star; it is 0 before any choice, which Rate treats as a low rating.
    /// </summary>
    private int _starValue;

    protected override void OnCreate()
    {
        _closeButton.Clicked += _rateUsDialogHandler.OnClick_CloseButton;
        _feedbackButton?.Clicked += _rateUsDialogHandler.OnClick_GiveFeedback;
        _rateUsButton.Clicked += Rate;
        foreach (var (star, button) in _starButtons.Index()) button.Clicked += () => Choose(star);
    }

    protected override void OnEnable() => StartRoutine(ShowOffStars());

    /// <summary>
    /// Puts the stars out so that the next opening starts dark.
    /// </summary>
    protected override void OnDisable() => Light(0);

    private IEnumerator ShowOffStars()
    {
        // Locked until the show ends, since its steps would overwrite the stars lit by a tap. With
        // five stars that takes about 0.6 + 0.5 + 0.05 + 0.5 = 1.65 seconds.
        LetChoose(false);
        yield return Wait.Seconds(ShowDelay);

        _closeButton.Transform.TweenScale(1, 0.7f).Delayed(2).Eased(Ease.OutBack);
        _closeButton.Transform.TweenLocalAngle(0, 0.5f).From(30).Delayed(2.1f).Eased(Ease.OutCubic);
        for (var lit = 1; lit <= _stars.Length; lit++)
        {
            Light(lit);
            yield return Wait.Seconds(SecondsPerStar);
        }

        yield return Wait.Seconds(SecondsAllLit);
        // Starts one below full, as all stars are already lit, and ends at 0 with none.
        for (var lit = _stars.Length - 1; lit >= 0; lit--)
        {
            Light(lit);
            yield return Wait.Seconds(SecondsPerStar);
        }

        LetChoose(true);
    }

    private void LetChoose(bool allowed)
    {
        foreach (var button in _starButtons) button.Interactable = allowed;
    }

    private void Light(int count)
    {
        foreach (var (index, star) in _stars.Index()) star.Enabled = index < count;
    }

    private void Choose(int star)
    {
        // Turns the index into a count: star 2 lights three.
        Light(star + 1);
        _starValue = star;
        if (_audioSource is null || !PlayerPrefsHandler.GetStatus(PrefsAttribute.SoundsStatus)) return;
        // Star 0 plays at pitch 0.5 and star 4 at 0.9.
        _audioSource.Pitch = Maths.Lerp(LowestPitch, 1, star / 5f);
        _audioSource.PlayOneShot(_audioSource.Clip);
    }

    private void Rate()
    {
        if (_starValue >= LowestGoodStar)
        {
            // The review runs as a routine on PluginManager, so it does not depend on this dialog,
            // which closes below.
            NativeRateUsHandler.ShowNativeRateUs();
            RateUsDialogHandler.MarkRated();
        }

        _rateUsDialogHandler.CloseRateUsDialog();
    }
}
