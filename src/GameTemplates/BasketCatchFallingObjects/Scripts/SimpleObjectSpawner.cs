namespace QuorvinBase.GameTemplates.BasketCatchFallingObjects.Scripts;

/// <summary>Makes random objects at its spawn points, at random intervals and without end.</summary>
public sealed class SimpleObjectSpawner : Component
{
    public required Transform[] spawnPoints;
    public required ObjectTemplate[] objectsToSpawn;

    /// <summary>In seconds.</summary>
    public Spread spawnIntervalRange;

    /// <summary>Whether each point has a rhythm of its own; otherwise they share one, and take turns at random.</summary>
    public bool spawnPointAsync = true;

    protected override void OnFirstFrame()
    {
        if (!spawnPointAsync) SpawnLater(spawnPoints);
        else Array.ForEach(spawnPoints, point => SpawnLater([point]));
    }

    private void SpawnLater(Transform[] points) => this.Invoke(() => Spawn(points), spawnIntervalRange.Draw());

    private void Spawn(Transform[] points)
    {
        Rng.Pick(objectsToSpawn).Instantiate(Object, Rng.Pick(points).Position);
        SpawnLater(points);
    }
}
