namespace CuttingGame;

/// <summary>Puts the next item on the conveyor when the last one has moved far enough.</summary>
public sealed class ItemSpawner : Component
{
    public ObjectTemplate[] Items = [];
    public ObjectTemplate[] SpecialItems = [];

    /// <summary>The chance of a special item, in percent.</summary>
    public float _probabilityItemChances;

    public required SceneObject _movingParent;

    private float _distanceBetweenObjects = 2;
    private SceneObject? _lastSpawnedObject;

    public void StartSpawning()
    {
        var isSpecial = SpecialItems.Length > 0 && Rng.Chance(_probabilityItemChances / 100);
        _lastSpawnedObject = Rng.Pick(isSpecial ? SpecialItems : Items).Instantiate(_movingParent, Transform.Position);
        _lastSpawnedObject.Transform.Rotation = Quaternion.Identity;
    }

    public void ChangeSpwaningDistance(float newDistance) => _distanceBetweenObjects = newDistance;

    protected override void OnFrame()
    {
        if (!_lastSpawnedObject.Exists()) return;
        if (Vector3.Distance(_lastSpawnedObject.Transform.Position, Transform.Position) > _distanceBetweenObjects) StartSpawning();
    }
}
