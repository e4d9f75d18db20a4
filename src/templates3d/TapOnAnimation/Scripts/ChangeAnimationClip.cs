namespace TapOnAnimation;

/// <summary>The dancer. Its animator's second clip is the one that dances replace, and the move trigger leads to it.</summary>
public sealed class ChangeAnimationClip : Component
{
    public const string MoveTrigger = "MakeMove";

    private const int MoveSlot = 1;

    public required Animator animator;

    public static ChangeAnimationClip? Instance { get; private set; }

    public IEnumerator ChangeClip(AnimationClip clip)
    {
        animator.Override(animator.Clips[MoveSlot], clip);
        animator.SetTrigger(MoveTrigger);
        yield return null;
    }

    protected override void OnFirstFrame() => Instance = this;
}
