namespace QuorvinCore3d.Utils.TweenHelpers;

/// <summary>Fills the image on its object from empty to full. Kept for scenes that use it; nothing in code does.</summary>
public sealed class TweenImageFill : Component
{
    public float Duration = 1;

    /// <summary>Whether it plays by itself in its first frame.</summary>
    public bool AutoPlay;

    public Ease Ease = Ease.Linear;

    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public event Action? OnStart;
    public event Action? OnComplete;

    private Image? _image;

    public void Play() =>
        (_image ??= Object.Get<Image>()).TweenFill(1, Duration).From(0).Eased(Ease).OnStart(OnStart).Then(OnComplete);

    protected override void OnFirstFrame()
    {
        _image ??= Object.Get<Image>();
        if (AutoPlay) Play();
    }
}
