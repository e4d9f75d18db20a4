namespace SketchQuest.GameUtils;

/// <summary>
/// Keeps copies of a small effect ready, so that many can play at once. When all are busy, a request is passed over.
/// </summary>
public sealed class ParticleEffectsHelper : Component
{
    private const int MAX_COUNT = 50;
    private const float LendSeconds = 3;

    public required ObjectTemplate tapParticle;

    private readonly Queue<SceneObject> _particles = [];

    /// <summary>Plays a copy, which is free again as soon as it has played out.</summary>
    public void PlayParticleOnMultipleLocations(Transform at)
    {
        if (PlayAt(at.Position) is not { } effect) return;
        this.WaitUntilAndInvoke(() => !effect.IsPlaying, () => _particles.Enqueue(effect.Object));
    }

    /// <summary>Plays a copy, which is hidden and free again after three seconds of real time.</summary>
    public void PlayParticleOnMultipleLocations(Vector3 position)
    {
        if (PlayAt(position) is not { } effect) return;
        Tween.After(this, LendSeconds, () => _particles.Enqueue(effect.Object.Hidden())).InRealTime();
    }

    protected override void OnFirstFrame()
    {
        var holder = Object.AddChild("Particles Parent");
        holder.Transform.Position = default;
        for (var i = 0; i < MAX_COUNT; i++) _particles.Enqueue(tapParticle.Instantiate(holder, Vector3.Zero).Hidden());
    }

    private ParticleEmitter? PlayAt(Vector3 position)
    {
        if (!_particles.TryDequeue(out var copy)) return null;
        copy.Transform.Position = position;
        copy.SetActive(true);

        var effect = copy.Find<ParticleEmitter>();
        effect?.Play();
        return effect;
    }
}
