namespace QuorvinBase.GameTemplates.DressUp;

/// <summary>Plays the animations of a dressed character by name.</summary>
public sealed class DressUpCharacterController : Component
{
    private Animator? _anim;

    /// <summary>A state that is already playing is not started again.</summary>
    public void PlayAnimation(string animId)
    {
        if (_anim is not null && !_anim.IsPlaying(animId)) _anim.Play(animId);
    }

    protected override void OnFirstFrame() => _anim = Object.FindBelow<Animator>();
}
