/*
 * Runs a routine that makes a random bubble at a random start position and then waits a random
 * time, for as long as a flag is set.
 */
using System.Collections;

namespace PoppingSortingGame;

/// <summary>Sends a random bubble on its way every now and then.</summary>
public sealed class BubbleSpawner : Component
{
    public ObjectTemplate[] _bubbles = [];
    public SceneObject? _bubbleParent;
    public float _minSpawnDelay;
    public float _maxSpawnDelay;
    public Vector3[] _spawnPositions = [];

    private bool _isSpawning;

    public void SpawnBubbles()
    {
        _isSpawning = true;
        StartRoutine(Spawn());
    }

    /// <summary>
    /// Takes effect when the current wait ends and the loop reads the flag again.
    /// </summary>
    public void StopSpawning() => _isSpawning = false;

    private IEnumerator Spawn()
    {
        while (_isSpawning)
        {
            Rng.Pick(_bubbles).Instantiate(_bubbleParent ?? Object, Rng.Pick(_spawnPositions));
            yield return Wait.Seconds(Rng.Range(_minSpawnDelay, _maxSpawnDelay));
        }
    }
}
