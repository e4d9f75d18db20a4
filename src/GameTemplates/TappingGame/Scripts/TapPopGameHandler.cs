using QuorvinBase.GameTemplates.TappingGame.Scripts;

/// <summary>Spawns travellers that bring their own picture and path, at uneven intervals.</summary>
public sealed class TapPopGameHandler : TappingGameHandler
{
    public float _minSpawnWaitTime = 2;
    public float _maxSpawnWaitTime = 5;

    protected override IEnumerator SpawnObjectAtRandomEdge()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(_minSpawnWaitTime, _maxSpawnWaitTime));
            Send();
        }
    }

    protected override SceneObject Send() => SpawningLogicAtRandomEdge();
}
