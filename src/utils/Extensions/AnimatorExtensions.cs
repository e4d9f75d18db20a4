namespace Library.Extensions;

public static class AnimatorExtensions
{
    /// <summary>Whether the animator is in a state, given by name or by hash. An animator has the one layer 0.</summary>
    public static bool IsPlaying(this Animator animator, NameHash state, int layerIndex = 0) =>
        layerIndex == 0 && animator.SettledState == state;
}
