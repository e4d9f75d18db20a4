using SketchQuest.Utils;

namespace QuorvinBase.GameTemplates.EvadeAndCollectPathTracingGame.Scripts;

/// <summary>Scatters pickups and obstacles over the free spots of the screen, and sends the character on its roads.</summary>
public sealed class EvadeAndCollectPathTracingGameHandler : SingletonComponent<EvadeAndCollectPathTracingGameHandler>
{
    /// <summary>The id of the tween on <see cref="screenFlashObject"/>.</summary>
    public const string RedFlash = "TracingRedFlash";

    /// <summary>How far from every collider a spot must be to count as free.</summary>
    public const float Clearance = 2;

    private const int MostDraws = 2000;

    /// <summary>Has the walker among its children.</summary>
    public SceneObject? tracingObject;

    public ObjectTemplate[] pickupPrefabs = [];
    public ObjectTemplate[] obstaclePrefabs = [];
    public ParticleEmitter? pickUpParticle;
    public int maxPickupsToSpawn = 5;
    public int maxObstaclesToSpawn = 5;
    public SceneObject? screenFlashObject;
    public Action? onCharacterSpawnEvent;
    public Action? onCharacterEndReachedEvent;

    private SceneObject? _currentTracingObject;
    private EvadeAndCollectTracingCharacterController? followed;

    private EvadeAndCollectTracingCharacterController? Walker =>
        _currentTracingObject?.FindBelow<EvadeAndCollectTracingCharacterController>();

    /// <summary>Places the obstacles and then the pickups. What finds no room is left out.</summary>
    public void InitializeGame()
    {
        SpawnCharacter();
        for (var i = 0; i < maxObstaclesToSpawn; i++) Place(obstaclePrefabs);
        for (var i = 0; i < maxPickupsToSpawn; i++) Place(pickupPrefabs);
        Object.Find<EvadeAndCollectDrawSwipeHandler>()?.PointerUpAction += MoveCharacter;
    }

    /// <summary>Makes <see cref="tracingObject"/> the character that walks.</summary>
    public void SpawnCharacter()
    {
        _currentTracingObject = tracingObject;
        onCharacterSpawnEvent?.Invoke();
    }

    public void MoveCharacter(IReadOnlyList<Vector3> points, LineRenderer lineRenderer)
    {
        if (Walker is not { } walker)
        {
            lineRenderer.Object.Destroy();
            return;
        }

        walker.Initialize(points, lineRenderer);
        if (walker != followed) Follow(walker);
    }

    public void PlayPickupParticle(Transform playPos) => pickUpParticle?.PlayAt(playPos.Position);

    protected override void OnFirstFrame() => InitializeGame();

    private void Follow(EvadeAndCollectTracingCharacterController walker)
    {
        followed = walker;
        walker.onReachingEnd += () => onCharacterEndReachedEvent?.Invoke();
        walker.onInCorrectPickup += () => screenFlashObject?.Find<TweenSet>()?.Restart(RedFlash);
        walker.onCorrectPickup += () => PlayPickupParticle(walker.Transform);
    }

    private void Place(ObjectTemplate[] choices)
    {
        if (choices.Length == 0) return;
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var spot = Camera.Main.View.PointAt(new(Rng.Value, Rng.Value));
            if (Physics2D.FirstInCircle(spot, Clearance) is not null) continue;
            var placed = Rng.Pick(choices).Instantiate(Object, spot.WithZ(0));
            placed.Find<PathTracingObstacle>()?.HitAction += () => Walker?.onInCorrectPickup?.Invoke();
            return;
        }
    }
}
