namespace CuttingGame;

/// <summary>Puts the next item on the conveyor when the last one has moved far enough.</summary>
public sealed class ItemSpawner : Component
{
    private const int WholeChance = 100;

    public ObjectTemplate[] Items = [];

    /// <summary>The chance of a special item, in percent: 0 gives none, 100 nothing else.</summary>
    public float _probabilityItemChances;

    public ObjectTemplate[] SpecialItems = [];

    public required SceneObject _movingParent;

    private float _distanceBetweenObjects = 2;
    private SceneObject? _lastSpawnedObject;

    /// <summary>Puts an item on the belt; the next follow by themselves while the last is still there.</summary>
    public void StartSpawning()
    {
        var isSpecial = SpecialItems.Length > 0 && Rng.Range(0, WholeChance) < _probabilityItemChances;
        _lastSpawnedObject = Rng.Pick(isSpecial ? SpecialItems : Items).Instantiate(position: Transform.Position);
        _lastSpawnedObject.Transform.SetParent(_movingParent.Transform);
    }

    public void ChangeSpwaningDistance(float newDistance) => _distanceBetweenObjects = newDistance;

    protected override void OnFrame()
    {
        if (!_lastSpawnedObject.Exists()) return;
        var travelled = Vector3.Distance(_lastSpawnedObject.Transform.Position, Transform.Position);
        if (travelled > _distanceBetweenObjects) StartSpawning();
    }
}
