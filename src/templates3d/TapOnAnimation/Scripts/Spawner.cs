namespace TapOnAnimation;

/// <summary>Makes the pictures of the dances, drifting or standing, and uses hidden ones again.</summary>
public sealed class Spawner : Component
{
    private const int FirstPoolSize = 5;

    public required DanceMove[] danceMove;
    public Vector3[] _spawnPositions = [];

    /// <summary>A picture has an <see cref="InputHandler"/>, and its first sprite renderer shows the dance.</summary>
    public required ObjectTemplate<DanceMoveImage> _spawnerObject;

    public SceneObject? _spawnerParent;

    /// <summary>An extra camera, which is made to follow the main one.</summary>
    public SceneObject? RenderingCamera;

    public SpawnerType TypeOfSpawner;
    public float _minSpawnDelay;
    public float _maxSpawnDelay;
    public float _radiusToSpawnRandom;
    public Vector3[] FixedPositions = [];

    /// <summary>The dance drawn last.</summary>
    public int num;

    public Camera? MainCamera;

    private readonly List<DanceMoveImage> _pooledObjects = [];
    private bool _isSpawning;
    private Direction _directionOfObjectMovement;

    public enum SpawnerType { Normal, Random, FixedPosition }

    public static Spawner? Instance { get; private set; }

    public void OnGameStart()
    {
        _spawnerParent ??= Object;
        if (TypeOfSpawner == SpawnerType.FixedPosition)
        {
            InstantiateObjectAtFixedPosition();
            SpawnWithoutMoving();
            return;
        }

        InstantiateObjects();
        _isSpawning = true;
        SpawnBubbles();
    }

    public void SpawnBubbles() => StartRoutine(KeepSpawning());

    public void StopSpawning() => _isSpawning = false;

    /// <summary>Fills the pool for drifting pictures.</summary>
    public void InstantiateObjects()
    {
        for (var i = 0; i < FirstPoolSize; i++) _directionOfObjectMovement = AddToPool(Transform.Position).GetDirection();
    }

    /// <summary>Makes a hidden, standing picture for each fixed position.</summary>
    public void InstantiateObjectAtFixedPosition()
    {
        foreach (var position in FixedPositions)
        {
            var picture = AddToPool(position);
            picture.IsMoving = false;
            picture.GetStartPosition(position);
        }
    }

    /// <summary>Shows every hidden picture again in its own place, with a new dance.</summary>
    public void SpawnWithoutMoving()
    {
        foreach (var picture in _pooledObjects.Where(IsHidden)) Show(picture, picture.SetValue());
    }

    public void DelaySpawning(float seconds) => this.Invoke(SpawnWithoutMoving, seconds);

    /// <summary>A point near one of the spawn positions, across the way in which pictures drift.</summary>
    public Vector3 RandomSpawning()
    {
        var across = _directionOfObjectMovement is Direction.Upward or Direction.Downward ? Vector3.UnitX : Vector3.UnitY;
        return Rng.Pick(_spawnPositions) + across * Rng.Range(-_radiusToSpawnRandom, _radiusToSpawnRandom);
    }

    protected override void OnFirstFrame()
    {
        Instance = this;
        MainCamera = Camera.MainOrNull;
        if (RenderingCamera is { } extra && MainCamera is { } main) extra.Transform.SetParent(main.Transform);
    }

    private static bool IsHidden(DanceMoveImage picture) => !picture.Object.IsActiveSelf;

    private IEnumerator KeepSpawning()
    {
        do
        {
            var point = TypeOfSpawner == SpawnerType.Normal ? Rng.Pick(_spawnPositions) : RandomSpawning();
            Show(_pooledObjects.Find(IsHidden) ?? AddToPool(point), point);
            yield return Wait.Seconds(Rng.Range(_minSpawnDelay, _maxSpawnDelay));
        }
        while (_isSpawning);
    }

    private DanceMoveImage AddToPool(Vector3 position)
    {
        var picture = _spawnerObject.Instantiate(_spawnerParent ?? Object, position);
        picture.Object.SetActive(false);
        _pooledObjects.Add(picture);
        return picture;
    }

    private void Show(DanceMoveImage picture, Vector3 position)
    {
        num = Rng.Range(0, danceMove.Length);
        var (clip, sprite) = danceMove[num];
        picture.Transform.Position = position;
        picture.Object.FindBelow<SpriteRenderer>(includeInactive: true)!.Sprite = sprite;
        picture.Object.Get<InputHandler>().SetAnimationClip(clip);
        if (TypeOfSpawner == SpawnerType.FixedPosition) picture.IsMoving = false;
        picture.Object.SetActive(true);
    }
}
