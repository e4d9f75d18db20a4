/// <summary>Says which state of an animator one body plays for each occasion.</summary>
public sealed class AnimDataHolder : Component
{
    public required Animator _targetAnimator;
    public Dictionary<string, string> AnimationStates = [];

    /// <summary>An unlisted key plays nothing.</summary>
    public void PlayAnimationWithKey(string key)
    {
        if (AnimationStates.TryGetValue(key, out var state)) _targetAnimator.Play(state);
    }
}
