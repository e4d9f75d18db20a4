/*
 * Makes all its characters hidden on the first frame, and afterwards only reuses them. The base
 * class recognises the swipe and keeps its start and direction, which SpawnTheObject reads, so
 * that method belongs after a swipe that counted. A thrown character is hidden again once it
 * leaves the view.
 */
namespace QuorvinBase.GameTemplates.SwipeToShoot.Scripts;

/// <summary>Throws characters along swipes, taking them in turn from a ring that is made once.</summary>
public sealed class SwipeToShootGameHandler : SwipeInAnyDirection
{
    public required ObjectTemplate[] spawnableTemplates;
    public AnimationClip[] expressionAnimations = [];
    public AudioClip[] moveSounds = [];
    public int maxSpawnableObjects = 50;
    public float minimumMoveSpeed = 6;
    public float maximumMoveSpeed = 10;
    public AudioClip? targetHitSound;

    private readonly Queue<SceneObject> _spawnedObjects = [];
    private MiniGameAudioHandler? _gameAudio;
    private ParticleEffectsHelper? _particleEffectsHelper;
    private int _previousIndex;

    /// <summary>Throws the next character from where the last swipe began, the way it went.</summary>
    public void SpawnTheObject()
    {
        if (!_spawnedObjects.TryDequeue(out var thrown)) return;
        // Goes straight to the back of the queue, still in flight or not. With 50 copies, the 51st
        // throw takes the first one again.
        _spawnedObjects.Enqueue(thrown);
        thrown.Transform.Position = swipeCamera.ScreenToWorld(StartTouchPosition).WithZ(0);
        thrown.Transform.Angle = SwipeDirection.Heading;
        thrown.SetActive(true);

        // The direction has length 1, so the random factor is the speed itself, from 6 to 10 by
        // default.
        if (thrown.Find<Body2D>() is { } body) body.Velocity = SwipeDirection * Rng.Range(minimumMoveSpeed, maximumMoveSpeed);
        else AppLog.Error($"{thrown} has no body to throw.");

        if (thrown.Find<SwipeToShoot_Object>() is { } character)
        {
            // A reused character may still have its eyes turned over from an earlier throw, so the
            // other case must reset them. Straight up or down, with X at 0, counts as not left.
            if (SwipeDirection.X < 0) character.SetRotations();
            else character.ResetEyesRotation();
            character.SetExpressionAnimation(GetRandomExpressionAnim());
        }

        this.WaitUntilAndInvoke(
            () => !thrown.IsActive || !swipeCamera.View.Contains(thrown.Transform.Position2D), () => thrown.SetActive(false));
    }

    /// <summary>Plays the next of the move sounds, which come in turn.</summary>
    public void ChooseAndPlayRandomFallClip()
    {
        if (moveSounds.Length > 0) _gameAudio?.PlaySound(moveSounds[_previousIndex++ % moveSounds.Length]);
    }

    protected override void OnFirstFrame()
    {
        (_particleEffectsHelper, _gameAudio) = (Object.Find<ParticleEffectsHelper>(), Object.Find<MiniGameAudioHandler>());
        for (var i = 0; i < maxSpawnableObjects; i++)
        {
            var copy = Rng.Pick(spawnableTemplates).Instantiate(Object, Vector3.Zero).Hidden();
            // Attached once for each copy, here and not at the throw, so that reuse doesn't add a
            // second handler.
            copy.Find<SwipeToShoot_Object>()?.onTargetHitEvent += () => ShowHit(copy.Transform);
            _spawnedObjects.Enqueue(copy);
        }
    }

    /// <summary>
    /// Null when there are no clips, which SetExpressionAnimation takes as nothing to play.
    /// </summary>
    private string? GetRandomExpressionAnim() => expressionAnimations.Length > 0 ? Rng.Pick(expressionAnimations).Name : null;

    private void ShowHit(Transform at)
    {
        _particleEffectsHelper?.PlayParticleOnMultipleLocations(at);
        if (targetHitSound is not null) _gameAudio?.PlaySound(targetHitSound);
    }
}
