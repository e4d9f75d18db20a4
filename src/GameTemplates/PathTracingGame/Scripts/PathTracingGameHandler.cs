using SketchQuest.Utils;

namespace QuorvinBase.GameTemplates.PathTracingGame.Scripts;

/// <summary>Sets a new character on every finished road, so several may be under way at once.</summary>
public sealed class PathTracingGameHandler : SingletonComponent<PathTracingGameHandler>
{
    /// <summary>Has a <see cref="TracingCharacterController"/> among its children.</summary>
    public required ObjectTemplate character;

    public SceneObject? characterParent;
    public ParticleEmitter? onSpawnParticle;
    public ParticleEmitter? onEndParticle;
    public Action? onCharacterSpawnEvent;
    public Action? onCharacterEndReachedEvent;

    public void SpawnCharacter(IReadOnlyList<Vector3> points, LineRenderer lineRenderer)
    {
        var traveller = character.Instantiate(characterParent ?? Object);
        traveller.FindBelow<TracingCharacterController>()!.Initialize(points, lineRenderer);
        onCharacterSpawnEvent?.Invoke();
    }

    public void PlayOnStartParticleEffect(Transform impactTransform) => onSpawnParticle?.PlayAt(impactTransform.Position);

    public void PlayOnEndParticleEffect(Transform impactTransform) => onEndParticle?.PlayAt(impactTransform.Position);
}
