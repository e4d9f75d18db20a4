/*
 * Runs the tweens of a more-apps panel, its button and the image behind it. The first frame finds
 * the image and hides the button; after that, EnableMoreApps brings the button out, and
 * ShowMoreApps and HideMoreApps share Move.
 */
namespace SketchQuest.CrossPromo;

/// <summary>Dims the image on its own object behind a more-apps panel, and makes the panel's button hop.</summary>
public sealed class MoreAppsInterfaceHandler : SingletonComponent<MoreAppsInterfaceHandler>
{
    private const float HiddenPos = 0;
    private const float AnimDuration = 0.5f;
    private const float HopHeight = 40;
    private const float SecondsBetweenHops = 2;

    public required UIRect moreAppsPanel;
    public required Button moreAppButton;
    public Color bgBlurColor;

    /// <summary>
    /// Set in the first frame, so Move must not run before then.
    /// </summary>
    private Image _image = null!;

    /// <summary>Shows the button, which then hops for ever.</summary>
    public void EnableMoreApps()
    {
        moreAppButton.Object.SetActive(true);
        // One round lasts 3 seconds: a 1-second punch, then a 2-second pause.
        Tween.Sequence(this)
            .Append(moreAppButton.Transform.PunchPosition(new(0, HopHeight, 0), seconds: 1, vibrato: 5))
            .AppendInterval(SecondsBetweenHops)
            .Looping();
    }

    public void ShowMoreApps() => Move(bgBlurColor, 0, Ease.OutExpo);

    public void HideMoreApps() => Move(Color.Clear, HiddenPos, Ease.InExpo);

    protected override void OnFirstFrame()
    {
        _image = Object.Get<Image>();
        // An EnableMoreApps call made before this point would have its button hidden again.
        moreAppButton.Object.SetActive(false);
        moreAppsPanel.AnchoredPosition = moreAppsPanel.AnchoredPosition with { Y = HiddenPos };
    }

    /// <summary>
    /// Join starts the panel's tween together with the colour's, so the whole move takes 0.5
    /// seconds, not 1.
    /// </summary>
    private void Move(Color background, float y, Ease ease) => Tween.Sequence(this)
        .Append(_image.TweenColor(background, AnimDuration))
        .Join(moreAppsPanel.TweenAnchoredY(y, AnimDuration))
        .Eased(ease);
}
