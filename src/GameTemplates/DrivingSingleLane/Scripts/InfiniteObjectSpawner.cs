namespace QuorvinBase.GameTemplates.DrivingSingleLane;

/// <summary>Puts copies of an object in a row ahead of a traveller, and clears away those left far behind.</summary>
public sealed class InfiniteObjectSpawner : Component
{
    public required ObjectTemplate _objectToSpawn;

    /// <summary>The first copy stands one step beyond this.</summary>
    public Vector3 _startPosition;
    public Vector3 _deltaPosition;
    public required Transform _targetObject;
    public float _distanceToSpawn;
    public float _distanceToDestroy;

    private readonly Queue<SceneObject> _spawnedObjects = [];
    private Vector3 _lastSpawnPosition;

    protected override void OnFirstFrame() => _lastSpawnPosition = _startPosition;

    protected override void OnFrame()
    {
        var next = _lastSpawnPosition + _deltaPosition;
        if (DistanceTo(next) < _distanceToSpawn)
        {
            _spawnedObjects.Enqueue(_objectToSpawn.Instantiate(Object, next));
            _lastSpawnPosition = next;
        }

        if (_spawnedObjects.TryPeek(out var oldest) && DistanceTo(oldest.Transform.Position) >= _distanceToDestroy)
        {
            _spawnedObjects.Dequeue().Destroy();
        }
    }

    private float DistanceTo(Vector3 place) => Vector2.Distance(_targetObject.Position2D, place.XY);
}
