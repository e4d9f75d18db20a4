namespace SketchQuest.App;

/// <summary>Announces the end of a picture's final animation.</summary>
public sealed class AnimationCompleted : Component
{
    public static event Action? ReachEndOfAnim;

    public void HasReachedEndPoint() => ReachEndOfAnim?.Invoke();
}
