namespace QuorvinCore3d.Utils.TweenHelpers;

/// <summary>Silences a set of tweens for good, such as a hint that is no longer needed.</summary>
public sealed class TweenDisabler : Component
{
    public required TweenSet _tweens;

    /// <summary>From now on, every tween that the set makes is killed at once.</summary>
    public void DisableTween() => _tweens.Created += static tween => tween.Kill();
}
