namespace SketchQuest.GameUtils;

/// <summary>
/// Plays one particle effect wherever it is told to. Unless it is given the effect, it makes it when first needed.
/// </summary>
public sealed class ParticleEffectOnEnable : Component
{
    public ObjectTemplate? _particleEffectTemplate;
    public ParticleEmitter? _particleSystem;

    /// <summary>What is moved to the place; unless set, the effect itself.</summary>
    public Transform? _particleSystemTF;

    public void PlayParticleEffect(Transform at)
    {
        if (!_particleSystem.Exists())
        {
            var template = _particleEffectTemplate ?? throw new InvalidOperationException($"{Object} has no effect to play.");
            _particleSystem = template.Instantiate(position: at.Position).Get<ParticleEmitter>();
            _particleSystemTF = null;
        }

        (_particleSystemTF ?? _particleSystem.Transform).Position = at.Position;
        _particleSystem.Play();
    }
}
