/*
 * Spawns enemies in a routine that starts on the first frame, with a random wait after each. An
 * enemy hangs on an anchor that carries it along, and EnemyLogic removes both by destroying the
 * anchor. Once _isSpawning is found false the routine ends, and setting it again does not restart
 * it.
 */
namespace QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

/// <summary>Sends off one enemy after another from somewhere on a line.</summary>
public sealed class Shooter_EnemySpawner : Component
{
    public required IEnemySpawnLogic _enemySpawnLogic;
    public required ObjectTemplate<EnemyLogic>[] _enemies;
    public required Transform _enemyParent;
    public Vector2 _enemySpawnLocationMin;
    public Vector2 _enemySpawnLocationMax;
    public Vector2 _enemyMovementDirection;
    public float _enemyMovementSpeed;
    public float _spawnIntervalInSecMin = 0.25f;
    public float _spawnIntervalInSecMax = 0.25f;
    public bool _isSpawning = true;

    protected override void OnFirstFrame() => StartRoutine(KeepSpawning());

    private IEnumerator KeepSpawning()
    {
        while (_isSpawning)
        {
            var anchor = _enemyParent.Object.AddChild("Enemy Anchor");
            _enemies[_enemySpawnLogic.GetEnemyIndex()].Instantiate(anchor).Anchor = anchor;
            anchor.Transform.Position = Vector2.Lerp(_enemySpawnLocationMin, _enemySpawnLocationMax, Rng.Value).WithZ(0);
            // The move is relative, so the anchor must be placed first. With direction (0, -1) and
            // speed 2, a loop takes half a second, and the next goes on from where it ended.
            anchor.Transform.TweenPosition(_enemyMovementDirection, _enemyMovementSpeed)
                .Relative().BySpeed().Eased(Ease.Linear).Looping(LoopKind.Incremental);
            yield return Wait.Seconds(Rng.Range(_spawnIntervalInSecMin, _spawnIntervalInSecMax));
        }
    }
}
