namespace SketchQuest.Shell;

/// <summary>The button that switches the snow on and off, and remembers the choice.</summary>
public sealed class ChristmasSnowHandler : Component
{
    public const string SnowPrefsKey = "SnowEnabled";

    private const float HalfFlipSeconds = 0.2f;

    public required Sprite snowEnabledSprite;
    public required Sprite snowDisabledSprite;
    public required Button snowButton;

    private Image _snowButtonImage = null!;

    public event Action? onSnowEnabled;
    public event Action? onSnowDisabled;

    internal static bool IsSnowing => PlayerPrefsHandler.GetBool(SnowPrefsKey);

    /// <summary>Switches the snow at once, and flips the button over to its other face.</summary>
    public void ToggleSnow()
    {
        var snows = !IsSnowing;
        var face = _snowButtonImage.Transform;
        Tween.Sequence(this)
            .Append(face.TweenLocalRotation(Rotations.Euler(0, 90, 0), HalfFlipSeconds).Eased(Ease.Linear))
            .AppendCall(() => ShowFace(snows))
            .Append(face.TweenLocalRotation(Quaternion.Identity, HalfFlipSeconds).Eased(Ease.Linear));
        Switch(snows);
    }

    /// <summary>Switches the snow on, leaving the button as it is.</summary>
    public void EnableSnow() => Switch(true);

    /// <summary>Switches the snow off, leaving the button as it is.</summary>
    public void DisableSnow() => Switch(false);

    protected override void OnCreate()
    {
        _snowButtonImage = snowButton.Object.FindBelow<Image>()!;
        snowButton.Clicked += ToggleSnow;
    }

    protected override void OnFirstFrame()
    {
        ShowFace(IsSnowing);
        Announce(IsSnowing);
    }

    private void ShowFace(bool snows) => _snowButtonImage.Sprite = snows ? snowEnabledSprite : snowDisabledSprite;

    private void Switch(bool snows)
    {
        PlayerPrefsHandler.SetBool(SnowPrefsKey, snows);
        Announce(snows);
    }

    private void Announce(bool snows) => (snows ? onSnowEnabled : onSnowDisabled)?.Invoke();
}
