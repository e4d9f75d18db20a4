namespace QuorvinCore3d.Utils.TweenHelpers;

/// <summary>Fills the image on its object from empty to full.</summary>
public sealed class TweenImageFill : Component
{
    public float Duration = 1;

    /// <summary>Whether it plays by itself in its first frame.</summary>
    public bool AutoPlay;

    public Ease Ease = Ease.Linear;

    public event Action? OnStart;
    public event Action? OnComplete;

    public void Play() => Object.Get<Image>().TweenFill(1, Duration).From(0).Eased(Ease).OnStart(OnStart).Then(OnComplete);

    protected override void OnFirstFrame()
    {
        if (AutoPlay) Play();
    }
}
