/// <summary>Passes animations on to whichever body is switched on.</summary>
public sealed class ActiveAnimatorControl : Component
{
    public required Transform _parentTransform;

    private AnimDataHolder? _activeAnimData;

    /// <summary>Looks for the body anew; call it when that has changed.</summary>
    public void GetActiveAnimator() => _activeAnimData = _parentTransform.Object.FindBelow<AnimDataHolder>();

    public void PlayAnimationWithKey(string key) => _activeAnimData?.PlayAnimationWithKey(key);
}
